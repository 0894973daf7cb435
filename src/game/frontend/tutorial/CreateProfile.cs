namespace Greenwarden.Game;

/// <summary>The intro carousel: a row of pictures that follows a pointer, and moves by one page for each swipe.</summary>
public sealed class CreateProfile : Component
{
    const string Left = "left", Right = "right";
    const float SettleSeconds = 0.333f, SettleRate = 3, GrowRate = 5, CurrentScale = 1.2f, OtherScale = 0.7f, OtherOpacity = 0.5f;

    public Box[] introImages = [];

    /// <summary>The frame whose width is that of a page.</summary>
    public Box cartoonWindow = null!;

    /// <summary>The pixels that a drag must exceed to be a swipe.</summary>
    public int swipeThrustHold = 30;

    public int spaceBetweenProfileImages = 30;

    /// <summary>The present page, counted from 1 while <see cref="side"/> is "right" and from 0 while it is "left".</summary>
    public int pageCount = 1;

    public string side = "";
    public float wide;

    /// <summary>The row's offset now and at the last settle, and the offset that it settles to, negated.</summary>
    public float screenPosition, lastScreenPosition, lerpPage;

    public float lerpTimer, mousePositionStartX, mousePositionEndX, dragAmount;
    public bool canSwipe, startWelcomeScreen;

    long pointerId;

    /// <summary>-1 where the row runs right to left, so that a drag is read along the row: the next page is always ahead.</summary>
    int sense = 1;

    /// <summary>The present page, from 0.</summary>
    public int Page => side == Left ? pageCount : pageCount - 1;

    float Pitch => wide + spaceBetweenProfileImages;

    public void OnSwipeComplete()
    {
        (lastScreenPosition, lerpTimer) = (screenPosition, 0);
        (pageCount, side) = dragAmount > 0 ? (Math.Max(0, Page - 1), Left) : (Page + 2, Right);
        lerpPage = Pitch * Page;
    }

    protected override void OnStart()
    {
        var row = Layout.Of(cartoonWindow.Entity);
        (wide, sense) = (row.Area.Width, row.Mirrored ? -1 : 1);
        for (var i = 1; i < introImages.Length; i++) Place(i);
        (side, startWelcomeScreen) = (Right, true);
    }

    protected override void OnFrame()
    {
        if (!startWelcomeScreen) return;
        lerpTimer += Time.Delta;
        if (lerpTimer < SettleSeconds) screenPosition = lastScreenPosition = Maths.Lerp(lastScreenPosition, -lerpPage, lerpTimer * SettleRate);
        for (var i = 0; i < Input.Pointers.Count; i++) Follow(Input.Pointers[i]);
        TurnByKeys();
        for (var i = 0; i < introImages.Length; i++)
        {
            Place(i);
            var (picture, size) = (introImages[i], i == Page ? CurrentScale : OtherScale);
            picture.Entity.Scale = Vector3.Lerp(picture.Entity.Scale, new(size), Maths.Clamp01(GrowRate * Time.Delta));
            picture.Opacity = i == Page ? 1 : OtherOpacity;
        }
    }

    void Follow(Pointer pointer)
    {
        if (pointer.WentDown) (canSwipe, mousePositionStartX, pointerId) = (true, pointer.Position.X, pointer.Id);
        if (!canSwipe || pointer.Id != pointerId) return;
        if (!pointer.IsDown)
        {
            (canSwipe, lerpTimer) = (false, 0);
            return;
        }

        mousePositionEndX = pointer.Position.X;
        dragAmount = (mousePositionEndX - mousePositionStartX) * sense;
        screenPosition = lastScreenPosition + dragAmount;
        if (MathF.Abs(dragAmount) <= swipeThrustHold) return;
        (canSwipe, lastScreenPosition) = (false, screenPosition);
        if (pageCount < introImages.Length || dragAmount > 0) OnSwipeComplete();
        else lerpTimer = 0;
    }

    /// <summary>Left and Right turn a page toward the picture on that side, the same way that a swipe brings it in.</summary>
    void TurnByKeys()
    {
        var way = (Input.Pressed(Key.Right) ? 1 : 0) - (Input.Pressed(Key.Left) ? 1 : 0);
        if (way == 0 || canSwipe) return;
        // Where the row runs from right to left, the next picture stands on the left.
        var isNext = way * sense > 0;
        if (isNext && Page >= introImages.Length - 1) return;
        dragAmount = isNext ? -1 : 1;
        OnSwipeComplete();
    }

    void Place(int i) => introImages[i].Entity.LocalPosition = new(screenPosition + Pitch * i, 0, 0);
}
