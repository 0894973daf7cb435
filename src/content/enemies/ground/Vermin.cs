namespace Greenwarden.Content;

/// <summary>What scurries and oozes along the floor.</summary>
public static class Vermin
{
    static readonly Cries RatCries = new("rat", 620);
    static readonly Sound Squelch = Sound.Effect("slime crawls", 0.6f, Cries.Slime with { Volume = 0.07f, From = 260, To = 120 });
    static readonly Sound Slurp = Sound.Effect("slime lunges", 0.8f, Cries.Slime with { Length = 0.4f, Volume = 0.16f, From = 90, To = 240 });

    /// <summary>Patrols 2.5 to either side of where it is placed, and chases a hero within 5.</summary>
    public static readonly Template Rat = new("Rat", run => BuildRat(run, halfWidth: 2.5f));

    /// <summary>Sets off to the left, and turns at walls, cliffs and fences. It is solid, and its touch hurts.</summary>
    public static readonly Template Slime = new("Slime", entity =>
    {
        var slime = entity.Add(new SlimEnemy { hitPlayer = 10, rb = entity.Walks(), audio = entity.Speaker() });
        (slime.slimyWalk, slime.slimyAttack) = (Squelch, Slurp);
        var anim = slime.anim = slime.Embody("enemies/ground/slime.svg", middle: 0.5f, top: 1.2f, shadow: 1.4f);
        // It crawls along its own +x, and turns by rotating instead of mirroring.
        (entity.Get<Rig>().FlipX, entity.Rotation) = (true, Maths.Euler(0, 180, 0));
        entity.Add(new CircleCollider(0.55f) { Offset = new(0, 0.58f), Surface = Surface.Slippery });
        entity.HeroSensor("Attack Sensor", new(0, 0, 3.4f, 1.4f), slime.attack, slime.lostAttack);

        var feeler = entity.Child("Ground Sensor", 0.7f, 0.7f).Marked(layer: Layers.Walker);
        feeler.Trigger(0.2f, 0.2f);
        feeler.Add(new EventCTRLV2 { tag = Tags.Ground, triggerEnter = slime.triggerGround, triggerExit = slime.lostGround });
        feeler.Add(new EventCtrlName { name = "Fence", triggerEnter = slime.triggerGround, triggerExit = slime.lostGround });

        var gaping = new Clip(0.3f, Loops: true).Show("maw").Squash("body", (0, 0.82f), (0.5f, 0.95f), (1, 0.82f)).Turn("body", -6);
        anim.Add("walk", Crawler.Move.Squash("body", (0, 1.1f), (0.5f, 0.86f), (1, 1.1f)), 0, SlimEnemy.Walk);
        anim.Add("rear", new Clip(0.35f).Show("maw").Squash("body", (0, 1), (0.7f, 1.35f), (1, 0.85f)), SlimEnemy.AttackStart).Finishes();
        anim.Add("lunge", gaping, SlimEnemy.Lunge);
    });

    /// <summary>A rat that patrols between two points of one level floor; keep them 1 clear of walls and cliffs.</summary>
    public static Entity RatRun(this LevelBuilder level, float from, float to, float y) =>
        level.Place(new("Rat", run => BuildRat(run, (to - from) / 2)), (from + to) / 2, y);

    static void BuildRat(Entity run, float halfWidth)
    {
        var entity = run.Child("Rat Body");
        var rat = entity.Add(new Rat { hitPlayer = 8, pointLeft = run.Child("Left End", -halfWidth), pointRight = run.Child("Right End", halfWidth) });
        var anim = rat.anim = rat.Embody("enemies/ground/rat.svg", middle: 0.5f, top: 1.1f, shadow: 1.4f);
        rat.Voice(RatCries);
        entity.Walks();
        entity.Trigger(1.3f, 1, y: 0.5f);
        rat.sesorRun = entity.HeroSensor("Run Sensor", new(-5, -0.5f, 5, 3), rat.moveToPlayer, rat.stop).Apart();
        rat.sensorAttack = entity.HeroSensor("Attack Sensor", new(-1.2f, 0, 0, 1), rat.attack, rat.lostAttack).Apart();

        anim.Add("move", Quadruped.Run.Lasting(0.32f).MoveY(Clip.Root, 0.07f, 0), Game.Rat.Move).At(0.5f, rat.StepsSound);
        anim.Add("attack", Quadruped.Bite, Game.Rat.Attack).Then("attack").At(0.3f, rat.AttackSound)
            .During(Biped.Impact, 0.68f, entity.BlowZone(new(-1.4f, 0, 0, 1)));
        anim.Dies(rat, Quadruped.Die, Game.Rat.Death).At(0, rat.DieSound);
    }
}
