/*
 * Builds a scene for watching the tiled background at work: an acorn hero, a long flat road and a
 * stair of islands that carries him high enough to see vertical parallax. The static sprites are
 * painted first, and the plan then lays out the level and hands them to Tile, which wraps them in
 * BackGround components. Clouds go into one component and peaks and pines into another, because
 * the choice between three and nine tiles belongs to the component and not to a layer.
 */
namespace Greenwarden.Content;

/// <summary>An acorn on a long road, before both forms of the tiled background.</summary>
public static class BackdropScene
{
    /// <summary>
    /// Shared by the three layers, so that their repeats are all of one width.
    /// </summary>
    const float TileWidth = 3600;

    static readonly Sprite Sky = Backdrops.PaintSky("evening sky", ["#6a6cc8", "#e89ab4", "#ffd8a0", "#ffe8c0"], "#fff0c0d0", y: -120, disc: 80);

    static readonly Sprite Clouds = SvgCanvas.Layer("cloud tile", -450, 450, 11,
        svg => svg.Scatter(7, 320, () => svg.Cloud(svg.Between(-260, 380), svg.Between(260, 480), "#f4bcc4", "#fff0e4")), TileWidth, detail: 0.5f);

    static readonly Sprite Peaks = SvgCanvas.Layer("peak tile", -520, 500, 12, svg =>
    {
        svg.Scatter(8, 480, () => svg.Peak(0, svg.Between(300, 480), "#a884b8", "#c89cc0", "#fff0e8"));
        svg.Ridge(-70, 60, 6, 500, "#9078ac");
    }, TileWidth, detail: 0.6f);

    static readonly Sprite Pines = SvgCanvas.Layer("pine tile", -460, 500, 13, svg =>
    {
        svg.Scatter(16, 160, () => svg.Pine(20, svg.Between(220, 420), "#4c6488", "#6c84a0"));
        svg.Bushes(-10, 500, "#3f5c74", "#547888");
    }, TileWidth);

    public static readonly Template Acorn = new("Acorn", container =>
    {
        var body = OwnHeroes.AddBody(container, "workshop/acorn.svg", height: 1.2f);
        // Sits at the capsule's lowest point: the body's origin is the centre of its foot, one
        // radius above the ground.
        body.Child("GroundCheck", 0, -OwnHeroes.Radius);
        var mover = body.Add(new Controller2d { layerMask = LayerMatrix.Mask(Layers.Ground), moveSpeed = 8 });
        var (anim, rig) = (body.Add<Animator>(), body.Get<Rig>());
        anim.Add("idle", Biped.Idle, 0);
        // The test of hit keeps vertical speed alone from playing the jump, so moving up or down
        // while the mover has a hit doesn't count as one.
        anim.Add("jump", HeroClips.Drop, () => !mover.hit && mover.rb.Velocity.Y != 0);
        anim.Add("run", Biped.Run, () => mover.rb.Velocity.X != 0);
        // At zero speed the old facing is kept; without that case the acorn would turn right
        // whenever he stopped after running left.
        foreach (var state in anim.States) state.Drive(_ => rig.FlipX = mover.rb.Velocity.X == 0 ? rig.FlipX : mover.rb.Velocity.X < 0);

        // The mover reads the screen's lower left quarter itself; these only show where.
        var hints = OwnHeroes.AddControls(container);
        // The quarter spans 0 to 0.5 of the width, so its two halves have their centres at 0.125
        // and 0.375. With a keyboard no hints are drawn.
        if (!GeneralSetting.IsKeyboardMode)
            foreach (var (icon, across) in new[] { ("left", 0.125f), ("right", 0.375f) }) hints.Picture(Ui.Icons[icon], 0, 80, 90, new(across, 0));
    });

    public static readonly ScenePlan Plan = LevelBuilder.Plan(
        Words.Yard.Backdrop.English, Acorn, new(Terrain.Grass, Music.Home, backdrop => backdrop.Sky(Sky)), new(0, -6, 160, 22), level =>
    {
        level.Titled(Words.Yard.Backdrop);
        level.Start(6, 0);
        // Runs two units past the bounds on either side, so the road's ends lie outside the scene.
        level.Ground(-2, 162, 0);
        level.Sign(11, 0, Words.Yard.RowsHint);
        level.Sign(30, 0, Words.Yard.BlockHint);
        // Nine islands, each four wide with gaps of two. Their heights climb by three and come
        // down again: step 0 gives 3 * (5 - 4) = 3, step 4 gives 15, step 8 gives 3.
        for (var step = 0; step < 9; step++) level.Island(34 + step * 6, 38 + step * 6, 3 * (5 - Math.Abs(step - 4)));
        // Lies one unit above the topmost island, which spans 58 to 62 at height 15.
        level.CoinRow((58.5f, 16), (61.5f, 16), 4);
        level.WayOn(155, 0, Words.Yard.Workshop);

        Tile(level, nine: true, Layer(Clouds, 0, new(0.85f, 0.4f), drift: -0.4f));
        Tile(level, nine: false, Layer(Peaks, 1, new(0.75f, 0.6f)), Layer(Pines, 2, new(0.45f, 0.3f)));
    });

    static BackGroundLayer Layer(Sprite tile, int order, Vector2 parallax, float drift = 0) => new(tile)
    {
        layerName = tile.Name,
        orderInLayer = Orders.Backdrop + order,
        parallaxSpeedX = parallax.X,
        parallaxSpeedY = parallax.Y,
        backGroundSpeedX = drift,
    };

    /// <summary>
    /// Reads the controller's player at once, so the level must already have its hero. The layers
    /// are set before CreateBackGround runs, since it takes no arguments and has them from the
    /// component.
    /// </summary>
    static void Tile(LevelBuilder level, bool nine, params List<BackGroundLayer> layers) => level.Scene.Add(nine ? "Nine Tiles" : "Three Tiles")
        .Add(new BackGround { player = level.Controller.player, nineImage = nine, paramBackGround = layers }).CreateBackGround();
}
