namespace Greenwarden.Playtest;

/// <summary>What random play went through, so that a report shows it did more than walk.</summary>
public sealed class Tally
{
    public int Episodes, Ticks, Deaths, Revives, Pauses, Wins, SceneChanges;

    /// <summary>For each scene, how many of its latest visits in a row ended with more entities than they began with.</summary>
    internal readonly Dictionary<string, int> GrowingVisits = [];

    public override string ToString() =>
        $"{Ticks} random ticks passed, in {Episodes} episodes, with {Deaths} deaths, {Revives} revives, {Pauses} pauses, {Wins} wins and {SceneChanges} changes of scene.";
}

/// <summary>Looks for states that no player should be able to reach.</summary>
public sealed class Watchdog(Session session, Tally tally)
{
    const int TicksBetweenLooks = 10, LooksOfGrace = 15;

    /// <summary>A dead or winning hero waits for his panel to slide in, and a paused game for its panel to settle.</summary>
    const int LooksOfGraceWhenStopped = 50;

    /// <summary>Entities come and go; a leak shows as a lowest count that rises from span to span.</summary>
    const int LooksInSpan = 25, RisingSpans = 8, MostNewEntities = 500;

    /// <summary>
    /// A slower leak, of an entity every few seconds, rises by a few in a visit to a scene, as play brings entities and
    /// takes them away; but it does so in every visit. A visit counts once it has lasted this many spans.
    /// </summary>
    const int SpansInVisit = 8, GrowthInVisit = 4, VisitsThatGrow = 6;

    static readonly int Solid = LayerMatrix.Mask(Layers.Ground) | LayerMatrix.Mask(Layers.Rammed);

    readonly Dictionary<string, int> streaks = [];
    readonly List<Collider> found = [];
    Scene? scene;

    /// <summary>The hero that a scene outside the campaign makes for itself.</summary>
    HeartsHero? ownHero;
    Rect bounds;
    int firstCount, looks, spanLowest, lastSpanLowest, risingSpans, firstSpanLowest;
    bool wasDead, wasPaused, wasWon;

    public void Look()
    {
        if (scene != session.Scene)
        {
            if (scene != null)
            {
                tally.SceneChanges++;
                Leave();
            }
            Meet(scene = session.Scene);
        }
        if (scene.Tick % TicksBetweenLooks != 0) return;

        var count = 0;
        foreach (var entity in scene.Entities)
        {
            count++;
            if (entity.IsActive && !(float.IsFinite(entity.Position.X) && float.IsFinite(entity.Position.Y) && float.IsFinite(entity.Position.Z)))
                throw session.Failure($"{entity.Path} is at {entity.Position}");
        }
        Count(count);

        var level = GameCtrl.Live;
        var (isDead, isWon) = (level != null && GameCtrl.isDead, level != null && GameCtrl.isWin);
        var isPaused = ManagementLevel1.Live?.isPause == true;
        Tell(isDead, isWon, isPaused);
        // A hero inside a carrier is switched off, but he goes where it goes.
        var someHero = (PlayerCtrlV2.Live?.Entity ?? ownHero?.Entity) is { IsAlive: true } live ? live : null;
        // Where there is no hero, as in a menu, only a button leads anywhere; the pause button too, while time runs.
        var isMenu = someHero is null && Time.Scale > 0;
        var isStopped = Time.Scale == 0 || isDead || isWon || isMenu;
        Forbid(isStopped && !scene.Controls.Any(control => LeadsOn(control, isMenu)), "the game is stopped and no button leads on", LooksOfGraceWhenStopped);

        var hero = !isDead && !isWon && Time.Scale > 0 ? someHero : null;
        Forbid(hero != null && !bounds.Contains(hero.XY), "the hero lives outside the level");
        Forbid(hero is { IsActive: true } && IsInGround(hero), "the hero is stuck inside ground");
    }

    /// <summary>
    /// Any button in a menu; in a level, one that isn't the hero's, nor the pause button, such as a panel's or a dialogue's.
    /// His controls, and those of the rides, are on the canvas that the level hides and shows; they can't start a stopped game.
    /// </summary>
    static bool LeadsOn(Control control, bool isMenu)
    {
        if (control is not Button { IsReachable: true }) return false;
        if (isMenu) return true;
        if (control.Entity.Name == LevelInterface.Pause) return false;
        for (var entity = control.Entity; entity != null; entity = entity.Parent)
            if (entity == MobileUICamera.Live?.Entity) return false;
        return true;
    }

    void Tell(bool isDead, bool isWon, bool isPaused)
    {
        if (isDead && !wasDead) tally.Deaths++;
        if (!isDead && wasDead && GameCtrl.Live != null) tally.Revives++;
        if (isWon && !wasWon) tally.Wins++;
        if (isPaused && !wasPaused) tally.Pauses++;
        (wasDead, wasWon, wasPaused) = (isDead, isWon, isPaused);
    }

    void Count(int count)
    {
        Forbid(count > firstCount + MostNewEntities, "the number of entities keeps growing");
        spanLowest = Math.Min(spanLowest, count);
        if (++looks % LooksInSpan != 0) return;
        risingSpans = spanLowest > lastSpanLowest ? risingSpans + 1 : 0;
        if (looks == LooksInSpan) firstSpanLowest = spanLowest;
        (lastSpanLowest, spanLowest) = (spanLowest, int.MaxValue);
        if (risingSpans >= RisingSpans) throw session.Failure($"the number of entities keeps growing: at least {lastSpanLowest} now");
    }

    /// <summary>Ends the watch, at the end of an episode, and weighs the visit to the scene in which it ends.</summary>
    public void Finish()
    {
        if (scene != null) Leave();
        scene = null;
    }

    void Leave()
    {
        if (looks < SpansInVisit * LooksInSpan) return;
        var grown = lastSpanLowest - firstSpanLowest >= GrowthInVisit;
        var visits = tally.GrowingVisits[scene!.Name] = grown ? tally.GrowingVisits.GetValueOrDefault(scene.Name) + 1 : 0;
        if (visits >= VisitsThatGrow)
            throw session.Failure($"the number of entities keeps growing: by {lastSpanLowest - firstSpanLowest} in this visit to {scene.Name}, and by at least {GrowthInVisit} in each of the {visits - 1} before it");
    }

    /// <summary>A one-way deck doesn't count: the hero comes up through it, and may stop inside it on a ladder.</summary>
    bool IsInGround(Entity hero)
    {
        session.Scene.Physics.OverlapCircle(hero.XY, 0.05f, Solid, found);
        return found.Exists(collider => !collider.IsTrigger && !collider.IsOneWay);
    }

    void Meet(Scene opened)
    {
        streaks.Clear();
        (firstCount, ownHero) = (opened.Entities.Count(), opened.All<HeartsHero>().FirstOrDefault());
        (looks, spanLowest, lastSpanLowest, risingSpans) = (0, int.MaxValue, int.MaxValue, 0);
        (wasDead, wasPaused, wasWon) = (false, false, false);
        bounds = opened.All<VirtualCamera>().Select(camera => camera.Bounds).OfType<Rect>().DefaultIfEmpty(Rect.Everything).Aggregate((a, b) => a.Including(b)).Grown(1);
    }

    /// <summary>Fails once something has been so for a while; a jump out of the top of the view, say, is over sooner.</summary>
    void Forbid(bool isSo, string what, int grace = LooksOfGrace)
    {
        streaks[what] = isSo ? streaks.GetValueOrDefault(what) + 1 : 0;
        if (streaks[what] > grace) throw session.Failure(what);
    }
}
