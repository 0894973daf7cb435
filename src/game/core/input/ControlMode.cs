namespace Greenwarden.Game;

/// <summary>Pauses on Escape in keyboard mode.</summary>
public sealed class PCButns : Component
{
    public void btnPause()
    {
        PointTalk.ShowMenusDuringTalk();
        PlayerCtrlV2.Live?.Enabled = false;
        ManagementLevel1.instance.btnPause();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Escape) && GeneralSetting.IsKeyboardMode) btnPause();
    }
}

/// <summary>Stores the control mode for every later scene.</summary>
public sealed class GeneralSetting : Component
{
    public bool isForPC;

    public static bool IsKeyboardMode => Prefs.GetString(PrefKeys.IsForPC) == "yes";

    public static void Store(bool isForPC) => Prefs.Set(PrefKeys.IsForPC, isForPC ? "yes" : "no");

    protected override void OnCreate() => Store(isForPC);
}

/// <summary>A joystick that a scene can tell apart from the hero's.</summary>
public sealed class JoystickLevel9 : Joystick;
