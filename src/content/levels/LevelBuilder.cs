global using Point = (float X, float Y);

namespace Greenwarden.Content;

/// <summary>
/// Lays out a level. It begins with everything that a level scene must hold, and then takes ground and things in world
/// units; a y is the height of the floor that something stands on. Each family of pieces adds its own extension methods.
/// </summary>
public sealed partial class LevelBuilder
{
    const float MusicVolume = 0.5f;

    LevelBuilder(Scene scene, int number, Theme theme, Rect bounds, Template? ownHero)
    {
        (Scene, Theme, Bounds) = (scene, theme, bounds);

        // Components start, and take their steps, in this order. The hero is made by the manager and so comes right
        // after it: behind the depth-only camera that his controls need, ahead of the controller that holds him still when dead.
        var depthOnly = scene.Add("Depth Camera");
        DepthCamera = depthOnly.Add<Camera>();
        depthOnly.Add<CameraOnlyDepth>();
        var camera = scene.Add("Virtual Camera");
        Camera = camera.Add(new VirtualCamera { Offset = new(0, 1.8f), Headroom = 2, LookAhead = 1.8f, Bounds = bounds });
        camera.Add<CameraNoise>();
        camera.Add<CameraFollowV2>();
        scene.Stage.Camera.Entity.Add<isRealCamera>();
        Shake = camera.Add(new CameraShake { VirtualCamera = Camera });
        Manager = scene.Add("Level Manager").Add(new ManagementLevel1 { pointBegain = scene.Add("Start") });
        OwnHero = ownHero?.Place(scene, 0, 0);
        Controller = scene.Add("Level Controller").Add(new GameCtrl { delayHitPlayer = 0.8f });

        var services = scene.Add("Services");
        services.Add(Effects.Spawner());
        services.Add(ClipLibrary.Create());
        services.Add<HealthCTRL>();
        services.Add(new PathGrid(bounds, LayerMatrix.Mask(Layers.Ground)));
        services.Add<SocketCtrl>();
        services.Add<SetPhysicsLayersMatrix>();
        Ads = services.Add(HouseAdverts.Placements(scene));
        Reviver = services.Add<CheckPointCTRL>();
        Music = services.Add(new AudioSource { Clip = theme.Music, Loops = true, PlaysOnEnable = true, Volume = MusicVolume });
        services.Add(new SoundController { audioBackground = Music });
        scene.Stage.Camera.Entity.Child("Audio Mixer", 0, 2).Add(new BackgroundAudioCtrl
        { BackgroundHome = Music, minSound = MusicVolume * 0.8f, maxSound = MusicVolume, sizeA = 2, sizeB = 10, sizeC = 14, sizeD = 19 });

        Win = scene.Add("Win").Hidden().Add(new WinFreedom { levelNumber = number });
        Interface = new(this);
        if (OwnHero != null) Adopt(OwnHero);
        Backdrop = scene.Add("Backdrop");
        scene.Stage.Ambient = theme.Ambient;
    }

    public Scene Scene { get; }
    public Theme Theme { get; }

    /// <summary>The container of a hero whom the level brings with it; null where the player's chosen one is made.</summary>
    public Entity? OwnHero { get; }

    /// <summary>All that the camera may show. Walls close its sides, and whatever falls out of its bottom is lost.</summary>
    public Rect Bounds { get; }

    public VirtualCamera Camera { get; }
    public Camera DepthCamera { get; }
    public CameraShake Shake { get; }
    public ManagementLevel1 Manager { get; }
    public GameCtrl Controller { get; }
    public AdsHome Ads { get; }
    public AudioSource Music { get; }
    public LevelInterface Interface { get; }

    /// <summary>The parent of the theme's layers. It stands at the height of the camera at the start, unless moved.</summary>
    public Entity Backdrop { get; }

    /// <summary>The checkpoint that the revive button calls.</summary>
    public CheckPointCTRL Reviver { get; set; }

    /// <summary>Inactive until the level's end, because its start step stops the hero.</summary>
    public WinFreedom Win { get; }

    /// <summary>The plan of the campaign's level of that number.</summary>
    public static ScenePlan Plan(int number, Theme theme, Rect bounds, Action<LevelBuilder> layOut) => Plan($"Level {number}", number, theme, bounds, layOut);

    public static ScenePlan Plan(string name, int number, Theme theme, Rect bounds, Action<LevelBuilder> layOut) =>
        Plan(name, number, theme, bounds, ownHero: null, layOut);

    /// <summary>
    /// The plan of a level with a hero of its own: a container, placed at the start, that holds a body named "Player" and a
    /// <see cref="MobileUICamera"/>. Such a level pauses, is lost and replays as any other, but has no revive and no win.
    /// </summary>
    public static ScenePlan Plan(string name, Template ownHero, Theme theme, Rect bounds, Action<LevelBuilder> layOut) =>
        Plan(name, 0, theme, bounds, ownHero, layOut);

    static ScenePlan Plan(string name, int number, Theme theme, Rect bounds, Template? ownHero, Action<LevelBuilder> layOut) => new(name, scene =>
    {
        var level = new LevelBuilder(scene, number, theme, bounds, ownHero);
        theme.Backdrop(level.Backdrop);
        layOut(level);
        level.FinishGround();
        level.Enclose();
    });

    public void Start(float x, float y)
    {
        Manager.pointBegain.XY = new(x, y + Heroes.HalfHeight + 0.01f);
        OwnHero?.XY = new(x, y);
        Backdrop.XY = Camera.Entity.XY = Manager.pointBegain.XY + Camera.Offset;
    }

    public Entity Place(Template template, float x, float y) => template.Place(Scene, x, y);

    /// <summary>A picture behind the play.</summary>
    public SpriteView Prop(Sprite sprite, float x, float y, int order = Orders.BackProps) => Scene.Add("Prop", x, y).Show(sprite, order);

    public CheckPointCTRL Checkpoint(float x, float y) => Place(Pickups.Checkpoint, x, y).Get<CheckPointCTRL>();

    public void Potion(float x, float y) => Place(Pickups.Potion, x, y + 0.7f);

    /// <summary>Stars along a line between two points in the air.</summary>
    public void CoinRow(Point from, Point to, int count) => CoinArc(from, to, count, rise: 0);

    /// <summary>Stars along the curve of a jump between two points in the air.</summary>
    public void CoinArc(Point from, Point to, int count, float rise = 1.4f)
    {
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : i / (count - 1f);
            Place(Pickups.Star, Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Y, to.Y, t) + rise * 4 * t * (1 - t));
        }
    }

    /// <summary>A zone that calls back whenever the hero's body enters or leaves it.</summary>
    public Entity Zone(string name, Rect area, Action? enter, Action? exit = null) => Scene.Add(name).HeroSensor("Zone", area, enter, exit);

    /// <summary>A zone that calls back the first time the hero enters it.</summary>
    public Entity Once(string name, Rect area, Action enter)
    {
        Entity zone = null!;
        return zone = Zone(name, area, () =>
        {
            zone.Active = false;
            enter();
        });
    }

    /// <summary>Stops the hero, and wins a moment later, once the win controller has started.</summary>
    public void WinNow()
    {
        Win.Entity.Active = true;
        Win.After(0.1f, Win.Winner);
    }

    /// <summary>Changes the music, as for a boss.</summary>
    public void Play(Sound music)
    {
        if (Music.Clip == music) return;
        Music.Clip = music;
        Music.Play();
    }

    void Adopt(Entity hero)
    {
        Camera.Follow = Controller.player = hero.FindChild(Tags.Player)!;
        (Manager.hasOwnHero, Reviver.Enabled, Interface.Rewarded.Enabled) = (true, false, false);
    }

    void Enclose()
    {
        const float thickness = 4;
        var outer = Bounds.Grown(thickness);
        Solid("Edge", new(outer.Min.X, outer.Min.Y, Bounds.Min.X, outer.Max.Y + 20), Layers.Default);
        Solid("Edge", new(Bounds.Max.X, outer.Min.Y, outer.Max.X, outer.Max.Y + 20), Layers.Default);
        Solid("Edge", new(outer.Min.X, outer.Min.Y - thickness, outer.Max.X, outer.Min.Y), Layers.Default);
        Pit(new(outer.Min, new(outer.Max.X, Bounds.Min.Y - 1.5f)));
        CatchStrayShots();
    }

    /// <summary>Removes the shots that leave the level, many of which have no lifetime of their own.</summary>
    void CatchStrayShots()
    {
        // Out of sight, and with room overhead for what is dropped into the level from above.
        var inner = new Rect(Bounds.Min - new Vector2(3), Bounds.Max + new Vector2(3, 12));
        var outer = inner.Grown(10);
        Rect[] sides =
        [
            new(outer.Min, new(inner.Min.X, outer.Max.Y)), new(new(inner.Max.X, outer.Min.Y), outer.Max),
            new(outer.Min, new(outer.Max.X, inner.Min.Y)), new(new(outer.Min.X, inner.Max.Y), outer.Max),
        ];
        var beyond = Scene.Add("Beyond");
        foreach (var side in sides) beyond.Trigger(side.Width, side.Height, side.Centre.X, side.Centre.Y);
        foreach (var tag in new[] { Tags.EnergyPower, Tags.Trap, Tags.Fire, Tags.BulletGuns, Tags.BulletRocket })
            beyond.Add(new DestroyByTrigger { tag = tag });
    }

    /// <summary>A zone that is death to fall into.</summary>
    public void Pit(Rect area)
    {
        // Tried again and again, since a hit window that is still open would let the hero through.
        void Kill()
        {
            if (OwnHero is null) PlayerCtrlV2.Live?.damagePlayerOneHit100(GameCtrl.FullHealth);
            else Controller.health = 0;
        }

        Component timer = null!;
        timer = Zone("Pit", area, () => timer.Every(0.1f, Kill), () => timer.Cancel()).Get<Collider>();
    }
}
