namespace Greenwarden.Game;

/// <summary>A turning note that the hero picks up and reads, once.</summary>
public sealed class Paper : Component
{
    static readonly Quaternion TurnInFrame = Maths.Euler(0, 1, 0);

    /// <summary>The canvas with the note's text.</summary>
    public Entity cavasPaperContent = null!;

    /// <summary>A barrier that goes up when the note is read, and stays.</summary>
    public Entity limitCollider = null!;

    public void exitPaper()
    {
        cavasPaperContent.Active = Entity.Active = false;
        BtnsController.instance.Entity.Active = PlayerCtrlV2.instance.Enabled = true;
    }

    protected override void OnFrame() => Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * TurnInFrame);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        var hero = PlayerCtrlV2.instance;
        (cavasPaperContent.Active, BtnsController.instance.Entity.Active) = (true, false);
        hero.btnStopRun();
        // His controller stops with him, and would leave him frozen in the middle of a stride.
        hero.toState(HeroState.Idle);
        (limitCollider.Active, hero.Enabled) = (true, false);
    }
}
