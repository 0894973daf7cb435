namespace Greenwarden.Tests;

/// <summary>The gated fights against a player who sees everything late, often forgets the shield, and never jumps what the floor throws up.</summary>
public class BossFairnessTests
{
    const float Gate = 2, Reach = 1.9f;

    [Fact]
    public void Survey()
    {
        var text = "";
        foreach (var (lag, care) in new[] { (0.25f, 0.8f), (0.3f, 0.6f), (0.4f, 0.5f), (0.3f, 0f) })
            for (var seed = 1; seed <= 3; seed++)
                text += $"{lag} {care} hall {Hall(seed, lag, care)}\n      summoner {Circle(seed, lag, care)}\n";
        File.WriteAllText("/tmp/lv10_survey.txt", text);
    }

    static string Hall(int seed, float lag, float care)
    {
        ThroneHall hall = null!;
        using var pilot = Enter(seed, level => hall = level.ThroneHall(Gate, 0, level.Scene.Add("Closing Scene").Hidden()));
        var player = new Amateur(pilot, new Chance(seed), lag, care);
        var text = "";
        foreach (var boss in hall.Bosses)
        {
            pilot.BeatThroneHall(until: () => boss.IsRunning);
            var t = pilot.Scene.Time;
            var lost = player.Fight(() => boss.isDie, () => new(
                boss.Entity.XY.X, 1, boss.isAttack && boss.anim.NormalizedTime < ChampionKind.Impact, boss.boxCollider.Enabled));
            text += $" | {lost,3} in {pilot.Scene.Time - t,3:0}s";
        }
        return text;
    }

    static string Circle(int seed, float lag, float care)
    {
        BossLevel10GFX body = null!;
        using var pilot = Enter(seed, level => body = level.SummoningCircle(Gate, 0).Body);
        pilot.BeatSummoner(until: () => body.isMove);
        var lost = new Amateur(pilot, new Chance(seed), lag, care).Fight(() => body.isDie, () =>
        {
            var minion = pilot.Scene.All<Minion>().MinBy(minion => MathF.Abs(minion.Entity.XY.X - Pilot.Feet.X));
            if (pilot.Scene.All<HealthPlayer>().FirstOrDefault(it => it.collider.Enabled) is { } potion) return new(potion.Entity.XY.X, -1.2f, false, false);
            if (minion != null) return new(minion.Entity.XY.X, 0.4f, false, true);
            if (body.isMove) return new(body.Entity.XY.X, 0.7f, body.anim.IsIn("attack") && body.anim.NormalizedTime < Biped.Impact, true);
            var isHunted = pilot.Scene.All<Leash>().Any(it => it.Entity.Tag == Tags.Trap && Vector2.Distance(it.Entity.XY, Pilot.Hero.Entity.XY) < 4);
            return new(Pilot.Feet.X, 0, isHunted, false);
        });
        return $"{lost} stars {GameCtrl.score} in {pilot.Scene.Time:0}s";
    }

    static Pilot Enter(int seed, Action<LevelBuilder> layOut) => Arena.Bare(level =>
    {
        level.Start(Gate - 6, 0);
        layOut(level);
    }, new() { Seed = seed, Stars = 20000 });

    /// <summary>What a glance takes in of the foe.</summary>
    readonly record struct Sight(float X, float HalfWidth, bool IsThreat, bool IsOpen);

    /// <param name="pilot">His hands.</param>
    /// <param name="chance">His whims.</param>
    /// <param name="lag">Seconds by which he acts after what he has seen.</param>
    /// <param name="care">The share of threats that he raises the shield against; at the others he swings away.</param>
    sealed class Amateur(Pilot pilot, Chance chance, float lag, float care)
    {
        /// <summary>Fights until something is so, paying for revives, and returns the health that it has cost.</summary>
        public float Fight(Func<bool> isOver, Func<Sight> look)
        {
            Queue<Sight> seen = [];
            var (lost, health, wasThreat, parries) = (0f, Pilot.Health, false, false);
            pilot.WaitFor(isOver, timeout: 400, meanwhile: () =>
            {
                (lost, health) = (lost + MathF.Max(0, health - Pilot.Health), Pilot.Health);
                if (GameCtrl.isDead)
                {
                    pilot.LetGoOfEverything();
                    pilot.Revive();
                    pilot.WaitFor(() => Pilot.Feet.X > Gate + 4 || GameCtrl.isDead, meanwhile: () => pilot.Steer(1));
                }
                seen.Enqueue(look());
                if (seen.Count * Engine.TickSeconds < lag) return;
                var foe = seen.Dequeue();
                if (foe.IsThreat && !wasThreat) parries = chance.Range(0f, 1f) < care;
                wasThreat = foe.IsThreat;
                Act(foe, isShielding: foe.IsThreat && parries);
            });
            pilot.LetGoOfEverything();
            return lost;
        }

        void Act(Sight foe, bool isShielding)
        {
            var gap = foe.X - Pilot.Feet.X;
            var isPlaced = MathF.Abs(gap) - foe.HalfWidth < Reach - 0.3f && (Pilot.Hero.FacesRight == gap > 0 || foe.HalfWidth == 0);
            pilot.Shield(isShielding);
            pilot.Steer(isShielding || isPlaced ? 0 : MathF.Sign(gap));
            // About four presses a second, in no rhythm. A tap takes no tick of its own, so that what he sees stays as late as it was.
            if (isPlaced && !isShielding && (foe.IsOpen || (foe.IsThreat && !isShielding)) && chance.OneIn(12)) ((Session)pilot).Tap(Key.MouseLeft);
        }
    }
}
