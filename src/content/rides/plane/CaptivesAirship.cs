/*
 * Builds the airship that ends a level as one tree of entities, with the hull, cage, padlocks and
 * captives under it. An animator stays in "locked" until the padlocks' parent is empty, then
 * "open" wakes the hidden timeline that removes the cage, carries off the hull and sends the
 * captives out on parachutes. Once that time is up and the hero is alive, "won" ends the level.
 */
namespace Greenwarden.Content;

public static class CaptivesAirship
{
    public const string Padlock = "Padlock";

    /// <summary>
    /// The timeline, the last key of each move and the "open" state share this, so the win comes
    /// just as the movement ends.
    /// </summary>
    const float EscapeSeconds = 3;

    static readonly Clip Drift = new Clip(3, Loops: true).MoveY(Clip.Root, 0.05f, -0.05f).Turn("pennant", -5, 6, -3, 7)
        .ScaleY("propeller", [.. Enumerable.Range(0, 30).Select(i => i % 2 == 0 ? 1 : 0.2f)]);

    /// <summary>
    /// The airship that carries the captives' cage, whose floor's middle is at the point. Shooting off its three padlocks frees them and wins
    /// the level. It takes 6 to each side and 9 above, and needs open air on its left.
    /// </summary>
    public static void Airship(this LevelBuilder level, float x, float y)
    {
        var ship = level.Scene.Add("Airship", x, y);
        var hull = ship.Child("Hull").Marked(Tags.Ground, Layers.Ground);
        hull.Figure("rides/plane/airship.svg", Orders.Props - 1, facesLeft: false);
        hull.Plays(Drift);
        var solid = hull.Add(new PolygonCollider(new(-1.7f, 0),
            new(1.7f, 0), new(1.7f, 4.6f), new(4.8f, 6.4f), new(0, 8.2f), new(-4.8f, 6.4f), new(-1.7f, 4.6f)));
        var cage = ship.Child("Cage");
        cage.Show(Aircraft.Sheet["cage"], Orders.Props + 3);
        var locks = ship.Child("Locks");
        foreach (var height in new[] { 0.5f, 1.7f, 2.9f })
        {
            // Its middle is 0.35 left of the solid's side at x = -1.7, so it hangs in the open
            // where shots can reach it.
            var padlock = locks.Child(Padlock, -2.05f, height).Marked(Tags.Enemy, Layers.Enemy);
            padlock.Halo("#ffd04a70", 1.3f, Orders.Props + 3);
            padlock.Show(Aircraft.Sheet["padlock"], Orders.Props + 4);
            padlock.Trigger(0.8f, 0.9f);
            padlock.Add<BlocksDestroy>();
        }

        var escape = ship.Child("Escape").Hidden().Add(new Timeline(EscapeSeconds));
        escape.Signal(0, () => cage.Active = solid.Enabled = false, () => Effects.Explosion.Spawn(cage.Position + new Vector3(0, 1.7f, 0)));
        escape.Track("Hull", hull).Move(Ease.Smooth, (0.2f, 0, 0), (EscapeSeconds, 7, 5));
        foreach (var side in new[] { -1, 0, 1 })
        {
            var captive = Animals.Fox.Place(ship, side * 0.95f, 0.25f).Marked();
            captive.Scale = new(-0.8f, 0.8f, 1);
            var chute = captive.Child("Parachute", 0, 0.6f).Hidden().Show(Aircraft.Sheet["parachute"], Orders.Props).Entity;
            // The first key repeats the captive's placed position, so nothing jumps. The left one
            // (side -1) goes from (-0.95, 0.25) through (-3.2, 1.6) to (-4.8, -0.4), ending higher
            // than the others.
            escape.Track("Captive", captive).At(0.4f, _ => chute.Active = true)
                .Move(Ease.Smooth, (0, side * 0.95f, 0.25f),
                (0.5f, side * 2.2f - 1, 1.2f - side * 0.4f), (EscapeSeconds, side * 2.8f - 2, -1 - side * 0.6f));
        }

        var story = ship.Add<Animator>();
        // Counts whatever is under Locks, so any other child put there would keep the cage shut.
        story.Add("locked", Clip.Still).To("open", () => locks.Children.Count == 0);
        story.Add("open", new(EscapeSeconds)).OnEnter(() => escape.Entity.Active = true)
            .To("won", () => story.NormalizedTime >= 1 && !GameCtrl.isDead);
        story.Add("won", Clip.Still).OnEnter(level.WinNow);
    }
}
