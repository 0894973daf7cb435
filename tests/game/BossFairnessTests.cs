namespace Greenwarden.Tests;

/// <summary>The gated fights can be won on one life by a player who sees everything late, often forgets the shield, and never jumps.</summary>
public class BossFairnessTests
{
    const float Gate = 2;

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void AnAmateurBeatsTheSix(int seed)
    {
        ThroneHall hall = null!;
        using var pilot = Enter(level => hall = level.ThroneHall(Gate, 0, level.Scene.Add("Closing Scene").Hidden()));
        var player = new Amateur(pilot, new(seed));
        foreach (var boss in hall.Bosses)
        {
            pilot.BeatThroneHall(until: () => boss.IsRunning);
            player.Fight(() => boss.isDie, () => new(boss.Entity.XY.X, Reach: 2.6f,
                IsThreat: boss.isAttack && boss.anim.NormalizedTime < ChampionKind.Impact, IsOpen: boss.boxCollider.Enabled));
        }
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void AnAmateurBeatsTheSummoner(int seed)
    {
        BossLevel10GFX body = null!;
        using var pilot = Enter(level => body = level.SummoningCircle(Gate, 0).Body);
        pilot.BeatSummoner(until: () => body.isMove);
        new Amateur(pilot, new(seed)).Fight(() => body.isDie, () =>
        {
            if (pilot.Scene.All<HealthPlayer>().FirstOrDefault(it => it.collider.Enabled) is { } potion) return new(potion.Entity.XY.X, Reach: 0.4f);
            if (pilot.Scene.All<Minion>().MinBy(Distance) is { } minion) return new(minion.Entity.XY.X, Reach: 2, IsOpen: true);
            if (body.isMove) return new(body.Entity.XY.X, 2.3f, body.anim.IsIn("attack") && body.anim.NormalizedTime < Biped.Impact, IsOpen: true);
            return new(Pilot.Feet.X, Reach: 5, IsThreat: pilot.Scene.All<Leash>().Any(it => it.Entity.Tag == Tags.Trap && Distance(it) < 4));
        });

        static float Distance(Component thing) => Vector2.Distance(thing.Entity.XY, Pilot.Hero.Entity.XY);
    }

    static Pilot Enter(Action<LevelBuilder> layOut) => Arena.Bare(level =>
    {
        level.Start(Gate - 6, 0);
        layOut(level);
    });

    /// <summary>What a glance takes in: where to go, how near, and whether to shield or strike.</summary>
    readonly record struct Sight(float X, float Reach, bool IsThreat = false, bool IsOpen = false);

    sealed class Amateur(Pilot pilot, Chance chance)
    {
        /// <summary>Seconds by which he acts after what he has seen.</summary>
        const float Lag = 0.3f;

        /// <summary>The share of threats that he raises the shield against; at the others he swings away.</summary>
        const float Care = 0.6f;

        public void Fight(Func<bool> isOver, Func<Sight> look)
        {
            Queue<Sight> seen = [];
            var (wasThreat, parries) = (false, false);
            pilot.Until(isOver, timeout: 120, meanwhile: () =>
            {
                seen.Enqueue(look());
                if (seen.Count * Engine.TickSeconds < Lag) return;
                var sight = seen.Dequeue();
                if (sight.IsThreat && !wasThreat) parries = chance.Range(0f, 1f) < Care;
                wasThreat = sight.IsThreat;
                Act(sight, isShielding: sight.IsThreat && parries);
            });
            pilot.LetGoOfEverything();
        }

        void Act(Sight sight, bool isShielding)
        {
            var gap = sight.X - Pilot.Feet.X;
            var isPlaced = MathF.Abs(gap) < sight.Reach && (Pilot.Hero.FacesRight == gap > 0 || !sight.IsOpen);
            pilot.Shield(isShielding);
            pilot.Steer(isShielding || isPlaced ? 0 : MathF.Sign(gap));
            // About four presses a second, in no rhythm.
            pilot.SetKey(Key.MouseLeft, isPlaced && !isShielding && (sight.IsOpen || sight.IsThreat) && chance.OneIn(12));
        }
    }
}
