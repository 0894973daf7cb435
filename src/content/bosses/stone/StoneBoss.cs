/*
 * Builds the golem, its three kinds of shot and its whole fight. Boss gives the body a BossStone,
 * an animator and a hidden 17 s timeline; the timeline calls for moves, each move is an animator
 * state, and events at fractions of its clip make the sounds and launch the shots. StoneBossLair
 * places the boss and starts the chain: entering the lair sets isAwake, which leads from asleep to
 * wake, and the end of wake calls toIdle and enableBossTimeline.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The golem of the mine. Boulders must be jumped; the shield stops its beam and the rocks that it brings down.</summary>
public static class StoneBoss
{
    /// <summary>55 sword hits.</summary>
    public const int Health = 550;

    /// <summary>
    /// Joins two places: Boss makes a child of the body under this name and keeps it as
    /// pointProjectileDown, and Rain's clip moves that child by name. If the names differed, the
    /// track would miss the point.
    /// </summary>
    const string DropPoint = "Drop Point";

    static readonly Cries Voice = new("golem", 50, Cries.Stone);
    static readonly Sound Laugh = Sound.Effect("golem laughs", 0.5f,
        [.. Enumerable.Range(0, 4).Select(i => Growl(0.22f, 84 - i * 7, 62 - i * 5) with { Delay = i * 0.26f })]);
    static readonly Sound Pound = Sound.Effect("golem pounds", 0.4f, Thud(85, 0.55f, 0.35f), Cries.Stone);
    static readonly Sound Crumble = Sound.Effect("rock breaks", 0.2f, Thud(150, 0.2f), Cries.Stone with { Volume = 0.2f });

    /// <summary>
    /// The saw starts 0.85 s after the sine. The laser state asks for the sound at 0.08 of the 1.8
    /// s Glare, so the saw comes in at about 0.99 s, or 0.55 of the clip, just as the body begins
    /// to recoil.
    /// </summary>
    static readonly Sound Beam = Sound.Effect("golem's beam", 0.3f,
        new(Wave.Sine, 0.9f, 180, 900) { Volume = 0.14f, Attack = 0.7f, Tremolo = (22, 0.6f) },
        new(Wave.Saw, 0.45f, 900, 160) { Volume = 0.18f, Delay = 0.85f, Cutoff = 2600 });

    static readonly Template Rubble = Effects.Of("Rubble", Crumble, bits =>
    {
        bits.Add(Effects.Debris(Effects.Sheet["chip"], 6)).StartColor = "#9a8f98";
        bits.Add(Effects.Puffs(4, "#cfc2b8c0", 0.9f, speed: 3));
    });

    public static readonly Template Boulder = Shot("Boulder", "boulder", projectileBossStone.Left, speed: -8, stone =>
    {
        stone.Harm(new(-0.42f, -0.5f, 0.42f, 0.42f), 16, breaksShield: true);
        stone.Plays(new Clip(0.5f, Loops: true).Spin("Picture"));
    });

    /// <summary>Turned so that its diagonal points straight down.</summary>
    public static readonly Template FallingRock = Shot("Falling Rock", "stalactite", "down", speed: -6.5f, stone =>
    {
        (stone.Angle, stone.FindChild("Picture")!.LocalRotation) = (45, Maths.Euler(0, 0, -45));
        // The stone is turned by 45 degrees and its picture back by 45, so the picture stays
        // upright while this box stands on a corner and reaches 0.35 times the root of 2, about
        // 0.49, below the centre.
        stone.Harm(new(-0.35f, -0.35f, 0.35f, 0.35f), 12);
    });

    public static readonly Template LaserShot = Shot("Laser Shot", "bolt", projectileBossStone.Left, speed: -17, bolt =>
    {
        bolt.Harm(new(-1.4f, -0.25f, 1.4f, 0.25f), 14);
        bolt.Halo("#ff6a3c90", 3.5f);
    });

    /// <summary>
    /// Four blasts a quarter of a second apart, each offset from the bomb. The die state releases
    /// it 1 s into the 2 s Collapse, so the last blast comes at 1.75 s, while the figure is fading.
    /// </summary>
    public static readonly Template DeathBomb = Effects.Of("Death Bomb", null, bomb =>
    {
        var blasts = bomb.Add(new Timeline(1));
        foreach (var (at, x, y) in new[] { (0f, 0f, 2f), (0.25f, -1.3f, 0.8f), (0.5f, 1, 3), (0.75f, -0.4f, 1.4f) })
            blasts.Signal(at, () => Effects.Explosion.Spawn(bomb.Position + new Vector3(x, y, 0)));
    });

    /// <summary>The boss in a holder, facing left. Its lair gives it its bar and its win, and wakes it.</summary>
    public static readonly Template Boss = new("Stone Boss", holder =>
    {
        var body = holder.Child("Boss Stone").Marked(Tags.Enemy, Layers.Enemy);
        body.Figure("bosses/stone/golem.svg", Orders.Enemies, shadow: 4.5f);
        body.WincesWhenHit(1.8f, Voice.Hit);
        holder.BarsTheWay(1.5f);
        var boss = body.Add(new BossStone
        {
            anim = body.Add<Animator>(),
            collider = body.Trigger(3.4f, 5, y: 2.5f),
            audio = body.Add<AudioSource>(),
            currentHealth = Health,
            bossTimeline = holder.Child("Boss Timeline").Hidden(),
            pointProjectileLeft = body.Child("Boulder Point", -1.8f, 0.62f),
            pointLaserBullet = body.Child("Laser Point", -1.6f, 1.45f),
            pointProjectileDown = body.Child(DropPoint, 0, Lair.Height - 1),
        });
        (boss.projectileLeft, boss.projectileDown, boss.laserBullet, boss.BombDie) = (Boulder, FallingRock, LaserShot, DeathBomb);
        (boss.laugh, boss.soundlaser, boss.soundattack, boss.soundDie) = (Laugh, Beam, Pound, Voice.Die);
        boss.collider.Enabled = false;
        Animate(boss, boss.anim);
        Choreograph(boss, boss.bossTimeline.Add(new Timeline(17) { Loops = true }));
    });

    /// <summary>
    /// The stone boss's whole fight, and the level's win. It lays its own ground at height y from x to x + <see cref="Lair.Length"/>,
    /// with a checkpoint at x + 2. The level's bounds must reach 5 below y and 14 above it, and a ceiling must be at least 12 above.
    /// </summary>
    public static Lair StoneBossLair(this LevelBuilder level, float x, float y)
    {
        var lair = new Lair(level, x, y, Words.StoneBossName, Health);
        lair.Dress("crystals", 2, 9.5f, 14.5f);
        var boss = Boss.Place(lair.Root, Lair.Width - 2.2f).FindBelow<BossStone>()!;
        (boss.healthBar, boss.win) = (lair.Arena.Width, lair.Root.Child("Victory").Hidden());
        // The timeline waits while its entity is hidden. Once that is active, the lair is
        // conquered at once and the level is won 2.6 s later.
        boss.win.Add(new Timeline(3)).Signal(0, lair.Conquer).Signal(2.6f, level.Win.Winner);
        // Looks up the states by the names given in Animate, so the boss must have been placed
        // first.
        foreach (var move in new[] { "wake", "attack", "skill 1", "skill 3" }) boss.anim[move].At(0.3f, () => lair.Arena.Rumble());
        lair.Entered += () => boss.anim.Set("isAwake", true);
        return lair;
    }

    static void Choreograph(BossStone boss, Timeline fight)
    {
        // Times are in seconds, and each move's clip ends before the next signal: Bowl runs from
        // 0.3 to 1.7, Glare from 2.6 to 4.4, Drum from 5.2 to 7.8, Shell from 8.8 to 12.2 and Roar
        // from 13.4 to 15.2. Keep such gaps when a clip is lengthened, since every move calls
        // toIdle at its end.
        fight.Signal(0.3f, boss.toAttack).Signal(2.6f, boss.toLaser).Signal(5.2f, boss.toSkill2)
            .Signal(8.8f, boss.toSkill1).Signal(13.4f, boss.toSkill3);

        // Below half its health it fills its longest rest with another boulder.
        fight.Signal(15.5f, () =>
        {
            // Exactly half, 275, counts too. The extra Bowl ends at 16.9, just before the timeline
            // starts over at 17.
            if (boss.currentHealth <= Health / 2) boss.toAttack();
        });
    }

    static void Animate(BossStone boss, Animator anim)
    {
        anim.Add("asleep", GolemClips.Asleep, () => !anim.GetBool("isAwake")).To("wake", () => anim.GetBool("isAwake"));
        anim.Add("wake", GolemClips.Wake).Finishes().At(0.35f, boss.soundlaugh).At(1, boss.toIdle, boss.enableBossTimeline);
        anim.Add("idle", GolemClips.Idle, BossStone.Idle);
        Move("attack", GolemClips.Bowl, BossStone.Attack).At(Biped.Impact, boss.soundAttack, boss.instantiateProjectile);
        Move("laser", GolemClips.Glare, BossStone.Laser).At(0.08f, boss.soundLaser).At(Biped.Impact, boss.instantiateLaserBullet);
        // The two events fall on Drum's keys at which the front fist and then the back one comes
        // down, 1.25 s apart.
        Move("skill 2", GolemClips.Drum, BossStone.Skill2)
            .At(0.3f, boss.soundAttack, boss.instantiateProjectile).At(0.78f, boss.soundAttack, boss.instantiateProjectile);
        Rain("skill 1", GolemClips.Shell, BossStone.Skill1, -18, -15, -12, -9, -6, -3);
        Rain("skill 3", GolemClips.Roar, BossStone.Skill3, -2.4f, -4, -5.6f).At(0.1f, boss.soundlaugh);
        anim.Add("die", GolemClips.Collapse, BossStone.Death).At(0, boss.SoundDie).At(0.5f, boss.instantiateBombDie);

        AnimatorState Move(string name, Clip clip, int state) => anim.Add(name, clip, state).At(1, boss.toIdle);

        // Spreads the drops evenly from 0.3 to 0.75 of the clip and uses the same times for the
        // point's track and for the launches, so that each rock leaves when the point is exactly
        // at its place. Skill 1 has six places, so its drops come at 0.3, 0.39, 0.48, 0.57, 0.66
        // and 0.75, nearing the golem from 18 to its left. It needs at least two places, as a
        // single one would divide 0 by 0.
        AnimatorState Rain(string name, Clip clip, int state, params float[] places)
        {
            (float At, float X)[] drops = [.. places.Select((place, i) => (0.3f + 0.45f * i / (places.Length - 1), place))];
            var move = Move(name, clip.MoveX(DropPoint, drops), state).At(0.3f, boss.soundAttack);
            foreach (var drop in drops) move.At(drop.At, boss.instantiateProjectileDown);
            return move;
        }
    }

    static Template Shot(string name, string picture, string type, float speed, Action<Entity> finish) => new(name, shot =>
    {
        shot.Marked(layer: Layers.Enemy).Add(new CircleCollider(0.4f) { IsTrigger = true });
        shot.Child("Picture").Show(Lair.Props[picture], Orders.Glow + 1);
        shot.Add(new projectileBossStone { type = type, speed = speed });
        shot.BreaksAtTheGate(Rubble, andOnGround: true);
        // Runs last, so that it can find the picture and adjust what was added above.
        finish(shot);
    });
}
