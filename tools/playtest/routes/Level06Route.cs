/*
 * Plays Level 6 over a hill and ice floes, under water, and on to the warrior boss. On land the
 * legs use the pilot's usual moves, with SlideAndJump for ice. Dive takes him from the shore into
 * the water, and Swim then steers through a list of points. The water is left with ClimbOut, so a
 * leg that starts below must not dive again.
 */
namespace Greenwarden.Playtest;

sealed class Level06Route : Route
{
    public override string Scene => "Level 6";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(OverTheHill),
        new(OverTheFloes, Die: pilot => pilot.Die(() => pilot.Approach(92.5f))),
        new(ToTheWreck, Die: pilot =>
        {
            // The leg starts ashore, so its death must dive first. The next leg starts in the
            // water and goes straight for its urchin.
            Dive(pilot);
            Swim(pilot, (167, -12), (182, -17), (190, -18), (195, -14));
            DieOnUrchin(pilot, new(197.5f, -16.5f));
        }),
        new(ToTheFarBank, Die: pilot => DieOnUrchin(pilot, new(229.5f, -21))),
        new(ToTheKing, Die: pilot => pilot.Die(() => pilot.Approach(272))),
        new(pilot => pilot.BeatWarriorBoss(), Die: pilot => pilot.DieInLair()),
    ];

    static void OverTheHill(Pilot pilot)
    {
        pilot.Talk();
        pilot.FightTo(56);
        // Goes back left and up for the chest before fighting on to 68.
        pilot.Leap(53, 50, 9.8f);
        pilot.Leap(47.5f, 41, 11.2f);
        pilot.CutDown(pilot.Scene.Entities.First(entity => entity.Name == "Chest"));
        pilot.FightTo(68);
        SlideAndJump(pilot, 74, 78.5f, 1);
        pilot.RunTo(86.5f);
    }

    static void OverTheFloes(Pilot pilot)
    {
        pilot.Leap(90.5f, 95, 0.6f);
        foreach (var (edge, x, y) in new[] { (99f, 103.3f, 1f), (106.5f, 111, 0.6f) })
        {
            // Finds a fish within 3 units of the edge that the pilot can see, or null if there is
            // none.
            var fish = pilot.Scene.All<EnemySea>().FirstOrDefault(fish => MathF.Abs(fish.Entity.XY.X - edge) < 3 && pilot.Sees(fish.Entity));
            // Goes on at once if there is no living fish, or else when its leap is over nine
            // tenths done. Until then he keeps a unit back from the edge, at 98 for the edge at
            // 99.
            pilot.Until(() => fish?.IsAlive != true || fish.anim.IsIn("leap") && fish.anim.NormalizedTime > 0.9f,
                () => pilot.Approach(edge - 1));
            SlideAndJump(pilot, edge, x, y);
        }
        SlideAndJump(pilot, 113, 117.5f, 1);
        pilot.FightTo(132.5f);
        pilot.Mantle(134, 5);
        pilot.RunTo(154.5f);
    }

    static void ToTheWreck(Pilot pilot)
    {
        Dive(pilot);
        Swim(pilot, (165, -3), (167, -12), (182, -17), (187.5f, -18.5f), (191, -17.5f));
        Swim(pilot, (195, -14), (199, -13.4f), (203.5f, -14.5f), (208, -20));
    }

    static void ToTheFarBank(Pilot pilot)
    {
        // At 232 he goes down to -20.3 and comes up again before heading for the far bank.
        Swim(pilot, (211.5f, -19.5f), (218, -18.5f), (221, -16.5f), (232, -15.5f), (232, -20.3f), (232, -17), (241, -12), (245, -3));
        pilot.ClimbOut(246, 0);
        pilot.RunTo(251);
    }

    static void ToTheKing(Pilot pilot)
    {
        pilot.FightTo(278.5f);
        pilot.Mantle(280, 8);
        pilot.Until(() => Pilot.Feet.X > 288, () => pilot.Steer(1));
        pilot.FightTo(296.5f);
        pilot.JumpTo(299.5f, 9.5f);
        pilot.RunTo(304);
    }

    /// <summary>There is no stopping at the edge on ice.</summary>
    static void SlideAndJump(Pilot pilot, float edge, float x, float y)
    {
        // Still steering as the loop ends, he goes straight into the jump.
        pilot.Until(() => Pilot.Feet.X >= edge, () => pilot.Steer(1));
        pilot.JumpTo(x, y);
    }

    /// <summary>The talk on the shore is held only the first time.</summary>
    static void Dive(Pilot pilot)
    {
        pilot.Until(() => Pilot.Feet.X > 160 || pilot.Control(Dialogues.Next) != null, () => pilot.Steer(1));
        // Still short of 160, he must have been stopped by the talk, which is finished before the
        // dive.
        if (Pilot.Feet.X <= 160) pilot.Talk();
        pilot.Dive();
    }

    /// <summary>Swims from point to point, and harpoons each fish that comes near.</summary>
    static void Swim(Pilot pilot, params (float X, float Y)[] course)
    {
        foreach (var (x, y) in course)
        {
            pilot.Step($"swim to ({x}, {y})");
            // Worked out afresh at each call, because the hero moves. It measures from his
            // entity's position, not his feet.
            Vector2 Gap() => new Vector2(x, y) - Pilot.Hero.Entity.XY;
            // A point counts as reached within 0.4 units, and each has its own timeout.
            pilot.Until(() => Gap().Length() < 0.4f, timeout: 30, meanwhile: () =>
            {
                // With a fish in range but the harpoon not ready, he paddles nowhere and waits;
                // with no fish, he heads for the point.
                var fish = pilot.Scene.All<FishEnemy>().FirstOrDefault(fish => Vector2.Distance(fish.Entity.XY, Pilot.Hero.Entity.XY) < 5.5f && pilot.Sees(fish.Entity));
                // The novice can't see the harpoon's reload; he shoots when he sees a fish.
                if (fish != null && (pilot.IsNovice || Pilot.Hero.isCanClickMouserRight)) pilot.SwimAndShoot(() => fish.Entity.XY);
                else pilot.Paddle(fish is null ? Gap() : default);
            });
        }
        // Lets go of the paddling, which would otherwise outlast the last point.
        pilot.Paddle(default);
    }

    /// <summary>
    /// Of every 4 units of scene time he spends the first 2 heading for the urchin and the other 2
    /// for a spot 3 to its left: 197.5, then 194.5.
    /// </summary>
    static void DieOnUrchin(Pilot pilot, Vector2 urchin)
    {
        // It stings only as it is touched, so he backs off after each sting.
        pilot.Die(() => pilot.Paddle(urchin - new Vector2(pilot.Scene.Time % 4 < 2 ? 0 : 3, 0) - Pilot.Hero.Entity.XY));
        pilot.Paddle(default);
    }
}
