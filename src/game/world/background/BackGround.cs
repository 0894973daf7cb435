/*
 * Builds tiled layers and keeps them round the followed entity. Each layer has a parallax parent,
 * which follows a share of the entity's position, and a scroller beneath it, which adds the
 * layer's own drift. The layer lists share the index of paramBackGround, while allCreateSprite and
 * bounds share the order in which tiles were made, so each pair must grow and be cleared together.
 * Each late frame moves the layers first and then lets tiles leap.
 */
namespace Greenwarden.Game;

/// <summary>One layer of a <see cref="BackGround"/>.</summary>
public sealed record BackGroundLayer(Sprite mySprite)
{
    /// <summary>Names the layer; its place in the picture is <see cref="orderInLayer"/>.</summary>
    public string layerName = "";

    public int orderInLayer;

    /// <summary>The share of the followed entity's position that the layer takes on.</summary>
    public float parallaxSpeedX, parallaxSpeedY;

    /// <summary>The layer's own drift.</summary>
    public float backGroundSpeedX, backGroundSpeedY;
}

/// <summary>An endless background: each layer is three tiles, or nine, that leapfrog to stay round an entity.</summary>
public sealed class BackGround : Component
{
    static readonly string[] RowNames = ["Bottom Horizontal Parent", "Middle Horizontal Parent", "Top Horizontal Parent"];

    public Entity player = null!;
    public bool nineImage, haveBackGround;
    public List<BackGroundLayer> paramBackGround = [];
    public readonly List<Entity> parallaxBackgroundLayer = [], moveBackGroundLayer = [], allCreateSprite = [];

    /// <summary>The size of each tile.</summary>
    public readonly List<Vector2> bounds = [];

    public readonly List<Vector2> starPositionBackGroundLayer = [];

    int countBounds;

    public void CreateBackGround()
    {
        // Testing haveBackGround here makes a second call build nothing; it is set only after the
        // loop, so the first call builds every layer.
        for (var i = 0; i < paramBackGround.Count && !haveBackGround; i++)
        {
            var scroller = CreateMoveBackGround(i, CreateParallaxBackGround(i));
            for (var k = 0; k < 3; k++)
            {
                if (!nineImage)
                {
                    Init(scroller, i, k, 0);
                    continue;
                }
                var row = CreateHorizontalParent(k);
                row.SetParent(scroller);
                // Here m is the column and k the row, with row 0 at the bottom.
                for (var m = 0; m < 3; m++) Init(scroller, i, m, k).SetParent(row);
            }
        }
        haveBackGround = true;
    }

    public void DeleteBackGround()
    {
        foreach (var layer in parallaxBackgroundLayer) layer.Hidden().Remove();
        parallaxBackgroundLayer.Clear();
        moveBackGroundLayer.Clear();
        allCreateSprite.Clear();
        // Must go with the reset of countBounds: Init appends a size and reads it back by that
        // counter, so a counter left at 9 would index past the end of the new list.
        bounds.Clear();
        (haveBackGround, countBounds) = (false, 0);
    }

    public Entity CreateParallaxBackGround(int i) => Listed(Entity.Child($"Parallax BackGround Layer_{i}"), parallaxBackgroundLayer);

    public Entity CreateMoveBackGround(int i, Entity parallaxParent) => Listed(parallaxParent.Child($"Move BackGround Layer_{i}"), moveBackGroundLayer);

    public Entity CreateHorizontalParent(int count) => Scene.Add(RowNames[count]);

    /// <summary>Makes the tile of layer i in column j and row y.</summary>
    public Entity Init(Entity newObject, int i, int j, int y)
    {
        var (layer, tile) = (paramBackGround[i], Listed(newObject.Child("BackGroundCount"), allCreateSprite));
        tile.Add(new SpriteView(layer.mySprite) { Order = layer.orderInLayer });
        bounds.Add(layer.mySprite.Bounds.Size);
        // Subtracting 1 centres the grid: tiles 10 wide stand at -10, 0 and 10. Without nineImage,
        // y is 0 and the single row stays at that height.
        tile.Position = (new Vector2(j - 1, nineImage ? y - 1 : y) * bounds[countBounds++]).WithZ(0);
        return tile;
    }

    /// <summary>Moves tile j three tiles on if it has fallen too far behind.</summary>
    public void CheckPosition(Entity tile, int j)
    {
        // With size 10, a gap of 16 exceeds 15, so the tile moves 30 and the gap becomes -14,
        // inside the limit again. A gap of exactly 15 moves nothing.
        static float Leap(float gap, float size) => gap > 1.5f * size ? 3 * size : gap < -1.5f * size ? -3 * size : 0;
        var gap = player.XY - tile.XY;
        if (new Vector2(Leap(gap.X, bounds[j].X), nineImage ? Leap(gap.Y, bounds[j].Y) : 0) is var leap && leap != default) tile.XY += leap;
    }

    protected override void OnStart()
    {
        // Start offsets are taken only if the background was already built; otherwise the list
        // stays empty and OnLateFrame falls back to zero for each layer.
        if (haveBackGround) starPositionBackGroundLayer.AddRange(parallaxBackgroundLayer.Select(layer => layer.XY));
    }

    protected override void OnLateFrame()
    {
        if (!haveBackGround) return;
        for (var i = 0; i < paramBackGround.Count; i++)
        {
            var row = paramBackGround[i];
            // Set afresh from the start offset, not accumulated: a share of 0.5 with the entity at
            // 20 adds 10. The drift goes on the child scroller because this assignment would wipe
            // it out on the parent.
            parallaxBackgroundLayer[i].XY = starPositionBackGroundLayer.ElementAtOrDefault(i) + player.XY * new Vector2(row.parallaxSpeedX, row.parallaxSpeedY);
            moveBackGroundLayer[i].Translate(row.backGroundSpeedX * Time.Delta, row.backGroundSpeedY * Time.Delta);
        }
        // Comes after the layers have moved, so that the gaps are measured from this frame's
        // positions.
        for (var j = 0; j < countBounds; j++) CheckPosition(allCreateSprite[j], j);
    }

    static Entity Listed(Entity entity, List<Entity> list)
    {
        list.Add(entity);
        return entity;
    }
}
