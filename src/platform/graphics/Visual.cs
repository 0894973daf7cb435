namespace Greenwarden.Platform;

/// <summary>Something drawn. Disabling it hides it.</summary>
public abstract class Visual : Component
{
    /// <summary>Higher orders are drawn later; equal ones in the order in which they woke.</summary>
    public int Order { get; set => Reshape(ref field, value); }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The pictures that this may show, so that the host can have them ready.</summary>
    public abstract IEnumerable<Sprite> Sprites { get; }

    /// <summary>The world area that this may draw in; it is skipped while that is out of view.</summary>
    public virtual Rect Bounds => Rect.Everything;

    /// <summary>
    /// Whether the bounds change only when the entity moves or the visual says so by <see cref="BoundsChanged"/>;
    /// the stage then keeps them from frame to frame. Others are measured again in every frame.
    /// </summary>
    protected internal virtual bool HasSteadyBounds => false;

    /// <summary>The index in the stage's list of visuals, or -1 while off the stage.</summary>
    internal int Slot { get; set; } = -1;

    internal long Sequence { get; set; }

    /// <summary>Whether the stage must measure the bounds again before it draws.</summary>
    internal bool IsStale { get; set; }

    protected internal abstract void Draw(DrawList list);

    /// <summary>Sets something that the bounds follow.</summary>
    protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        BoundsChanged();
    }

    /// <summary>Tells the stage that <see cref="Bounds"/> may have changed for a reason other than a move.</summary>
    protected void BoundsChanged()
    {
        if (Slot >= 0 && !IsStale) Scene.Stage.Restale(this);
    }

    protected override void OnEnable() => Scene.Stage.Add(this);

    protected override void OnDisable() => Scene.Stage.Remove(this);

    internal sealed override void Moved() => BoundsChanged();
}

/// <summary>A sprite or a rig: a picture that can be mirrored, sized and flashed.</summary>
public abstract class Figure : Visual
{
    public Material Material { get; set; } = new();

    public bool FlipX { get; set => Reshape(ref field, value); }

    /// <summary>Scales the picture alone, not the entity's colliders or children. A negative x mirrors it.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    protected internal override bool HasSteadyBounds => true;

    /// <summary>Where the picture stands in the world, without the room that <see cref="Visual.Bounds"/> may leave for motion.</summary>
    internal virtual Rect Picture => Bounds;

    /// <summary>Takes the picture's units to the entity's.</summary>
    protected Matrix3x2 Fit => new(FlipX ? -Size.X : Size.X, 0, 0, Size.Y, Offset.X, Offset.Y);

    /// <summary>How far a struck picture leans, and how soon it stands straight again.</summary>
    const float RecoilDegrees = 8, RecoilSeconds = 0.24f, RecoilPeak = 0.18f;

    double recoiledAt = double.NegativeInfinity;
    float recoilWay;
    bool isFlinch;

    /// <summary>Leans the picture about its origin, its top toward +x for a positive way and -x for a negative, and back. Only for show.</summary>
    public void Recoil(float way) => (recoiledAt, recoilWay, isFlinch) = (Scene.Time, MathF.Sign(way), false);

    /// <summary>Leans the picture backward, away from the way that its drawing faces, and back. Only for show.</summary>
    public void Flinch() => (recoiledAt, recoilWay, isFlinch) = (Scene.Time, 1, true);

    /// <summary>The turn, in the picture's own units, of a recoil at this moment; <paramref name="placed"/> takes those units to the world.</summary>
    protected Matrix3x2 Recoiling(float clock, in Matrix3x2 placed)
    {
        var t = (float)(clock - recoiledAt) / RecoilSeconds;
        if (t is < 0 or >= 1 || recoilWay == 0) return Matrix3x2.Identity;
        // A snap away, then an easy return.
        var lean = t < RecoilPeak ? t / RecoilPeak : MathF.Pow((1 - t) / (1 - RecoilPeak), 2);
        // A positive turn takes the top of a drawing that faces +x backward; the world's way depends on whether it is mirrored.
        var turn = isFlinch || placed.GetDeterminant() < 0 ? recoilWay : -recoilWay;
        return Matrix3x2.CreateRotation(turn * lean * RecoilDegrees * Maths.Radians);
    }
}

public sealed class SpriteView(Sprite? sprite) : Figure
{
    public Sprite? Sprite { get; set => Reshape(ref field, value); } = sprite;

    /// <summary>Degrees that the picture leans to and fro about its pivot, as grass does. Only for show.</summary>
    public float Sway { get; set; }

    /// <summary>Units that the picture floats up and down, as a pickup does. Only for show.</summary>
    public float Bob { get; set; }

    public override IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];
    public override Rect Bounds => Sprite?.Bounds.Through(Fit * Entity.Pose) ?? Rect.Nothing;

    protected internal override void Draw(DrawList list)
    {
        var pose = Fit * Entity.DrawnPose(list.Blend);
        pose = Recoiling(list.Clock, pose) * pose;
        if (Sway != 0) pose = Matrix3x2.CreateSkew(Sway * Maths.Radians * MathF.Sin(list.Clock * 1.7f + pose.M31 * 0.8f), 0) * pose;
        if (Bob != 0) pose.M32 += Bob * MathF.Sin(list.Clock * 3 + pose.M31);
        if (Material.Has(Material.Outline)) Material.DrawOutline(list, Sprite!, pose, Tint);
        Material.Draw(list, Sprite!, pose, Tint, Additive);
    }
}
