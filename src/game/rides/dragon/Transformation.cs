namespace Greenwarden.Game;

/// <summary>The gate that starts the hero's change into the dragon.</summary>
public sealed class TransformationLevel9 : Component
{
    public Entity gate = null!, timeline = null!, PlayerBtns = null!;

    /// <summary>How the hero looks while he changes.</summary>
    public Material material = null!;

    public void openGate()
    {
        GameCtrl.instance.hearts.Active = PlayerBtns.Active = false;
        PlayerCtrlV2.instance.sr.Material = material;
        PlayerCtrlV2.instance.btnStopRun();
        (gate.Active, timeline.Active) = (false, true);
    }

    protected override void OnStart() => PlayerBtns = BtnsController.instance.Entity;
}

/// <summary>On the dragon's body: passes on the events of its clips, and gives the hero back.</summary>
public sealed class DragonWarriorGFX : Component
{
    /// <summary>Where the hero reappears.</summary>
    public Entity point = null!;

    public void ToIdle() => DragonWarrior.Instance.toIdle();

    public void showUIdragon() => DragonWarrior.Instance.showUIdragon();

    public void TimelineFinal()
    {
        BtnsController.instance.Entity.Active = true;
        PlayerCtrlV2.instance.AlightAt(point.Position);
        (DragonWarrior.Instance.cameraPlayer.Active, DragonWarrior.Instance.cameraDragon.Active) = (true, false);
        point.Remove();
    }
}

/// <summary>The end of the dragon's road.</summary>
public sealed class LimitFinal : Component
{
    public bool isFinal;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        var dragon = DragonWarrior.Instance;
        (isFinal, dragon.UIdragon.Active) = (true, false);
        dragon.stopMove();
        (dragon.State, dragon.rb.Kind) = (DragonWarrior.Finished, BodyKind.Static);
    }
}
