namespace Greenwarden.Content;

public static class RiderRescues
{
    const float RockHeight = 1.5f, RockEdge = 1.4f, Halt = 6;

    /// <summary>
    /// Ends a level: a rider has taken refuge on a rock at (x, y). Once the guard's entity has been removed he leaps down and rides
    /// off to the right, and the level is won. It needs level ground from x - 3 to x + 8; place the guard to the left of it.
    /// </summary>
    public static SaveHuman RiderRescue(this LevelBuilder level, float x, float y, Entity? guard)
    {
        var scene = level.Scene.Add("Rescue", x, y);
        scene.Show(Art.Load("rescue/props.svg")["rock"], Orders.BackProps);
        var rider = Wildlife.Horseman.Place(scene, 0, RockHeight);
        rider.Rotation = Maths.Euler(0, 180, 0);
        rider.Trigger(0.1f, 0.1f);
        var rescue = scene.Add(new SaveHuman { human = rider, hyena = guard, horseAnim = rider.Get<Animator>() });

        Mark("Leap", new(RockEdge, RockHeight - 0.1f, RockEdge + 0.4f, RockHeight + 0.1f), rescue.JumpHorse);
        Mark("Landing", new(RockEdge, -0.5f, Halt - 1, 0), rescue.stopJumpHorse);
        Mark("Halt", new(Halt, -0.5f, Halt + 1, 1), rescue.stopXhuman);

        // A win is refused while the hero is dead, so it is offered until it is taken.
        var anim = scene.Add<Animator>();
        anim.Add("waiting", Clip.Still).To("ending", () => !rescue.isMoveXhuman && !GameCtrl.isDead && !GameCtrl.isWin);
        anim.Add("ending", new(0.2f)).OnEnter(() => level.Win.Entity.Active = true).At(1, rescue.win).Then("waiting");
        return rescue;

        void Mark(string name, Rect area, Action reached)
        {
            var mark = scene.Child(name, area.Centre.X, area.Centre.Y);
            mark.Trigger(area.Width, area.Height);
            mark.Add(new EventCtrlName { name = rider.Name, triggerEnter = reached });
        }
    }
}
