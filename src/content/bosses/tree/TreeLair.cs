/*
 * Lays out the tree boss's room and the countdown that comes before its fight. TreeBossLair makes
 * the lair, buries the hidden boss in it, ties it to the level's win, its health bar, limits and
 * door, and adds the room's responses to its attack and felled states. AddCountdown then builds
 * the fake boss, the dino and fire spawners, the clock and the cameras, and hands them with the
 * real boss to one PlaceShowBoss. The boss, spawners, border and clock start hidden or disabled.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

public static class TreeLair
{
    /// <summary>
    /// Comes to -6.5, which puts the top of a tree 6.2 high 0.3 below the ground. The fake and the
    /// real boss both start there.
    /// </summary>
    const float BossX = 18, Buried = -TreeBoss.Height - 0.3f;

    static readonly Sound Opening = Sound.Effect("door opens", 0.5f, [Whoosh(0.6f, 300, 1200, 0.12f), .. Chime(0.12f, 0.18f, 440, 587, 740, 880)]);

    /// <summary>
    /// The tree boss's whole fight, and the level's win. It lays its own ground at height y from x to x + <see cref="Lair.Length"/>,
    /// with a checkpoint at x + 2. The level's bounds must reach 5 below y and 14 above it.
    /// </summary>
    public static Lair TreeBossLair(this LevelBuilder level, float x, float y)
    {
        var lair = new Lair(level, x, y, Words.TreeBossName, TreeBoss.Health);
        var room = lair.Root;
        lair.Dress("stump", 2.5f, 8, 20.5f);

        var holder = TreeBoss.Boss.Place(room, BossX, Buried).Hidden();
        var boss = holder.FindBelow<BossTree>()!;
        (boss.win, boss.gameCtrl, boss.health.healthBar) = (level.Win, level.Controller, lair.Arena.Width);
        (boss.limitUp, boss.doorLevel5) = (room.Child("Limit Up", BossX), Door(room));
        room.Child(BossTree.LimitLeft, 1.5f, 2).Trigger(1, 2);
        room.Child(BossTree.LimitRight, Lair.Width - 1, 2).Trigger(1, 2);

        // Carries the tag that fire drops know as floor and reaches 1 past the room on either
        // side. It stays hidden until the boss is felled, so it plays no part in the fight.
        var douser = room.Child("Douser", Lair.Width / 2).Marked(ProjectileFire.Floor).Hidden();
        douser.Trigger(Lair.Width + 2, 1);
        var anim = boss.Entity.Get<Animator>();
        anim["attack"].At(Biped.Impact, () => lair.Arena.Rumble(0.25f));
        anim["felled"].OnEnter(lair.Conquer).OnEnter(() => douser.Active = true);

        AddCountdown(level, lair, holder, boss.health);
        return lair;
    }

    static void AddCountdown(LevelBuilder level, Lair lair, Entity boss, EnemyHealth health)
    {
        var room = lair.Root;
        var fake = TreeBoss.Fake.Place(room, BossX, Buried);
        room.Child(BossTreeFake.Limit, BossX, TreeBoss.Height + 0.4f).Trigger(2, 1);

        var dinos = room.Child("Dino Spawner").Hidden();
        foreach (var start in new[] { 13f, 20.5f })
        {
            // The patrol's ends are relative to the start, so both dinos share the stretch from 4
            // to 20.5: the first gets -9 to 7.5 from 13, the second -16.5 to 0 from 20.5.
            var dino = Dinos.Patrolling(4 - start, 20.5f - start, speed: -2).With(copy => copy.Add(Effects.Puffs(10, "#efe4ff", 1.3f, speed: 5)));
            dinos.Add(new SpawnerDino { dino = dino, point = dinos.Child("Point", start) });
        }

        // A spawner's fourth drop falls at most 18 to the right of its first.
        var fires = room.Child("Fire Spawners").Hidden();
        foreach (var start in new[] { 1.5f, 3.4f })
            fires.Add(new SpawnerProjectileFire { projectileFire = TreeBoss.Fire, point = fires.Child("Point", start, Lair.Height - 1) });

        var clock = lair.Arena.Display.Text("", 0, -176, 240, 48, anchor: Anchor.Top);
        (clock.Color, clock.Enabled) = (Ui.Gold, false);
        var porch = level.CameraZone(new(room.XY - new Vector2(Lair.Porch, 0), room.XY + new Vector2(-1.5f, Lair.Height)), lens: 6.5f, above: 2);

        // With its width of Lair.Width - 1.5, this centre makes the zone run from 1.5 to the
        // room's right edge, so the hero is well inside before he touches it.
        var zone = room.Child("Place Show Boss", Lair.Width / 2 + 0.75f, Lair.Height).Marked(layer: Layers.Sensor);
        zone.Trigger(Lair.Width - 1.5f, Lair.Height * 2);
        zone.Add(new PlaceShowBoss
        {
            bossFake = fake,
            bossTreeFake = fake.Get<BossTreeFake>(),
            bossFinal = boss,
            healthBoss = health,
            baseCamera = level.Camera.Entity,
            placeSecond = porch.Entity,
            placeSecondCamera = porch.secondCamera,
            placeShowBossCamera = lair.Arena.Camera.Entity,
            borderPlaceShowBoss = lair.Border.Hidden(),
            spawnerDino = dinos,
            spawnersProjectilesFire = fires,
            timeText = clock,
        });
    }

    static Entity Door(Entity room)
    {
        var door = room.Child("Door", Lair.Width / 2).Hidden();
        door.Show(Lair.Props["door"], Orders.BackProps + 2);
        door.Child("Glow", 0, 1.5f).Halo("#ffe9a070", 6);
        door.Speaker();
        // The door springs from a tenth of its size to 1.1 and settles at 1 in half a second, with
        // the sound 0.1 s in. Being hidden, it does this only once it is shown.
        door.Plays(new Clip(0.5f).Scale(Clip.Self, 0.1f, 1.1f, 1)).At(0.2f, door.Add(new WinDoor { soundOpenDoorClip = Opening }).soundOpenDoor);
        return door;
    }
}
