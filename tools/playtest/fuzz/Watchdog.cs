namespace Greenwarden.Playtest;

/// <summary>Looks for states that no player should be able to reach.</summary>
sealed class Watchdog(Session session)
{
    const int TicksBetweenLooks = 10, LooksOfGrace = 15;

    readonly Dictionary<string, int> streaks = [];
    readonly List<Collider> found = [];
    Scene? scene;
    Rect bounds;
    int mostEntities;

    public void Look()
    {
        if (scene != session.Scene) Meet(scene = session.Scene);
        if (scene.Tick % TicksBetweenLooks != 0) return;

        var count = 0;
        foreach (var entity in scene.Entities)
        {
            count++;
            if (entity.IsActive && !float.IsFinite(entity.Position.LengthSquared())) throw session.Failure($"{entity.Path} is at {entity.Position}");
        }
        Forbid(count > mostEntities, "the number of entities keeps growing");
        Forbid(Time.Scale == 0 && !scene.Controls.Any(control => control is Button { IsReachable: true }), "the game is stopped and no button leads on");

        var hero = PlayerCtrlV2.Live is { Entity.IsActive: true } live && !GameCtrl.isDead && Time.Scale > 0 ? live.Entity : null;
        Forbid(hero != null && !bounds.Contains(hero.XY), "the hero lives outside the level");
        Forbid(hero != null && IsInGround(hero), "the hero is stuck inside ground");
    }

    bool IsInGround(Entity hero)
    {
        session.Scene.Physics.OverlapCircle(hero.XY, 0.05f, LayerMatrix.Mask(Layers.Ground), found);
        return found.Exists(collider => !collider.IsTrigger);
    }

    void Meet(Scene opened)
    {
        streaks.Clear();
        mostEntities = opened.Entities.Count() + 500;
        bounds = opened.All<VirtualCamera>().Select(camera => camera.Bounds).OfType<Rect>().DefaultIfEmpty(Rect.Everything).Aggregate((a, b) => a.Including(b)).Grown(1);
    }

    /// <summary>Fails once something has been so for a while; a jump out of the top of the view, say, is over sooner.</summary>
    void Forbid(bool isSo, string what)
    {
        streaks[what] = isSo ? streaks.GetValueOrDefault(what) + 1 : 0;
        if (streaks[what] > LooksOfGrace) throw session.Failure(what);
    }
}
