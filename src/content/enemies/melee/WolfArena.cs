namespace Greenwarden.Content;

/// <summary>The red wolf, and the yard in which it is fought.</summary>
public static class WolfArena
{
    /// <summary>
    /// The wolf's gate always moves toward a height of 4 when it opens. With the floor here, that lifts it clear of the way.
    /// </summary>
    public const float Floor = -3;

    public const float Width = 24;

    const float GateHeight = 8, Perch = 13;

    static readonly Sound Howl = Sound.Effect("howl", 0.8f, new(Wave.Triangle, 0.5f, 300, 520) { Attack = 0.15f, Decay = 0.3f, Volume = 0.2f },
        new(Wave.Triangle, 1.2f, 520, 360) { Delay = 0.42f, Attack = 0.08f, Decay = 1, Volume = 0.22f, Vibrato = (5, 0.015f) });

    public static readonly Template Wolf = new MeleeKind("enemies/melee/red-wolf.svg", new(2.6f, 2.1f), new("wolf", 110))
    {
        Speed = 3,
        Blow = 14,
        Reach = 2.6f,
        Sight = Width,
        HasIdleAndDeathCries = false,
        FacesLeft = false,
        DropsAsItFalls = false,
        Idle = Quadruped.Idle,
        Walk = Quadruped.Run.Lasting(0.5f),
        Attack = Quadruped.Bite.Lasting(1.05f),
        Attack2 = Quadruped.Bite.Lasting(1.25f).MoveY(Clip.Root, (0.4f, 0), (0.5f, 0.6f), (0.62f, 0)),
        Die = Quadruped.Die,
    }.As<WoolfRedEnemy>("Red Wolf", wolf =>
    {
        var body = wolf.Entity;
        body.Get<Body>().GravityScale = 0;
        body.Get<Body>().Constraints = Freeze.Y | Freeze.Rotation;
        (wolf.damageHealth, wolf.sensorMove.Active, wolf.barPro.Entity.Active) = (1, false, false);
        wolf.vfxShow = body.Child("Entrance").Hidden();
        wolf.vfxShow.Add(Effects.Puffs(14, "#e9dcc8", 1.4f, speed: 9)).Heading = (0, 180);
        wolf.main = body.Child("Aura", 0, 1.2f).Add(new Particles(Sprite.Glow)
        { Order = Orders.Glow, Rate = 14, Area = new(2.4f, 1), Heading = (70, 110), Speed = (0.5f, 1.2f), Size = (0.2f, 0.45f), Life = (0.6f, 1), Additive = true });
        wolf.soundWolf = body.Child("Howl");
        wolf.soundWolf.Add(new IEnumatorSounds { audio = wolf.soundWolf.Add(new AudioSource { Range = 44 }), sound = Howl, speedSound = 6 });
    });

    /// <summary>
    /// A yard <see cref="Width"/> long from an x, on level ground at <see cref="Floor"/> that the level lays, with 14 units clear above.
    /// The wolf drops in when the hero is a third of the way across, and a gate bars the far end until it is dead.
    /// </summary>
    public static WoolfRedEnemy RedWolfArena(this LevelBuilder level, float left)
    {
        var arena = new BossArena(level, new(left, Floor, left + Width, Floor + 9), Words.RedWolf);
        var wolf = level.Place(Wolf, left + Width * 0.7f, Floor + Perch).Get<WoolfRedEnemy>();
        (wolf.barPro, wolf.Entity.Scale) = (arena.Bar, new(-1, 1, 1));
        wolf.pointStand = level.Scene.Add("Wolf's Landing", left + Width * 0.7f, Floor);
        level.Fence(left, Floor);

        wolf.wall = level.Scene.Add("Gate", left + Width, Floor + GateHeight / 2).Marked(layer: Layers.Ground).Hidden();
        wolf.wall.Show(Art.Load("enemies/melee/gate.svg"), Orders.Props);
        wolf.wall.Add(new BoxCollider(1.1f, GateHeight));
        wolf.sensorShow = level.Zone("Wolf's Entrance", new(left + Width / 3, Floor, left + Width, Floor + Perch), () =>
        {
            wolf.toShow();
            wolf.After(0.32f, wolf.showVfxShow);
            wolf.After(0.32f, () => arena.Rumble());
            arena.Begin();
        });
        wolf.anim["die"].At(0, arena.End);
        return wolf;
    }
}
