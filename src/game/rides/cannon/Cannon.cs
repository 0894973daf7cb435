using System.Globalization;

namespace Greenwarden.Game;

/// <summary>A cannon that the hero mounts for good. The level is won when he has held it for thirty seconds.</summary>
public sealed class Cannon : Component
{
    const float ReloadSeconds = 1.5f;

    /// <summary>The cannon's controls, the mount button, and the hero's own controls.</summary>
    public Entity UICannon = null!, BtnSwitch = null!, UIPlayer = null!;

    public Slider slider = null!;
    public Label textTimeForWin = null!, textCount = null!;
    public VirtualCamera playerCamera = null!, cannonCamera = null!;

    /// <summary>Plays the muzzle flash, which <see cref="GFXAnimBullet"/> shows.</summary>
    public Animator anim = null!;

    public SpriteView GFXAnimBullet = null!;
    public Button btnBullet = null!;
    public Entity imgBtnBullet = null!;

    /// <summary>The barrier that mounting removes.</summary>
    public Entity limit = null!;

    public AudioSource audio = null!;
    public Sound? cannonBullet;

    /// <summary>The barrel.</summary>
    public Entity cyrcle = null!;

    public Template bomb = null!;
    public Entity pointBullet = null!, pointPlayer = null!;

    /// <summary>The win controller, which must be switched on a tick ahead of the win.</summary>
    public Entity win = null!;

    /// <summary>The seconds left of the reload, and of the countdown.</summary>
    public float count = ReloadSeconds, countTimeForWin = 30;

    /// <summary>What follows the seconds of the reload, in the player's language.</summary>
    public string secondsUnit = "s";

    /// <summary>The hero has mounted.</summary>
    public bool isClickSwitch;

    public Vector3 offset;

    public Vector3 HowMuchRotatedSoFar() => offset;

    public void showBtnSwitch() => BtnSwitch.Active = !isClickSwitch;

    public void hiddenBtnSwitch() => BtnSwitch.Active = false;

    public void clickBtnSwitch()
    {
        isClickSwitch = UICannon.Active = cannonCamera.Entity.Active = true;
        BtnSwitch.Active = UIPlayer.Active = playerCamera.Entity.Active = limit.Active = false;
        HoldTheHero();
    }

    public void rotateCannon() => cyrcle.LocalRotation = Maths.Euler(0, 0, slider.Value);

    /// <summary>Fires.</summary>
    public void BulletBomb()
    {
        audio.PlayOnce(cannonBullet);
        ShowLoaded(false);
        bomb.Spawn(pointBullet.Position, cyrcle.Rotation);
        anim.Enabled = true;
        anim.Rebind();
        After(count = ReloadSeconds, activeBtnBullet);
    }

    public void activeBtnBullet() => ShowLoaded(true);

    protected override void OnStart() => UIPlayer = BtnsController.instance.Entity;

    protected override void OnFrame()
    {
        if (!isClickSwitch) return;
        if (GameCtrl.isDead)
        {
            // His own controller plays his fall. The countdown waits, or the level would be won behind the game-over panel.
            PlayerCtrlV2.instance.Enabled = true;
            return;
        }

        HoldTheHero();
        if (countTimeForWin <= 0)
        {
            countTimeForWin = 0;
            if (!GameCtrl.isWin) WinFreedom.instance.Winner();
            return;
        }

        Show(textTimeForWin, countTimeForWin -= Time.Delta);
        if (countTimeForWin <= 0) win.Active = true;
        if (anim.NormalizedTime >= 1) (anim.Enabled, GFXAnimBullet.Sprite) = (false, null);
        count -= Time.Delta;
        // In tenths rounded up, so that the reload never reads as done before the cannon is loaded.
        var tenths = MathF.Max(1, MathF.Ceiling(count * 10));
        if (textCount.IsRunning) textCount.Text = $"{(tenths / 10).ToString("0.0", CultureInfo.InvariantCulture)} {secondsUnit}";
    }

    static void Show(Label label, float seconds)
    {
        if (label.IsRunning) label.Text = MathF.Max(0, seconds).ToString("0.00", CultureInfo.InvariantCulture);
    }

    void ShowLoaded(bool loaded) => (btnBullet.Interactable, imgBtnBullet.Active, textCount.Entity.Active) = (loaded, loaded, !loaded);

    /// <summary>Done in every frame, since his keys work without his buttons, and both a revive and the end of a pause set him free.</summary>
    void HoldTheHero()
    {
        var hero = PlayerCtrlV2.instance;
        hero.stopForTalk();
        (hero.isHurt, hero.isShielding, hero.rb.Velocity) = (false, false, default);
        (hero.Entity.Position, hero.Entity.Scale) = (pointPlayer.Position, PlayerCtrlV2.FacingRight);
    }
}
