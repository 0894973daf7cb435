namespace Greenwarden.Game;

/// <summary>Shows its notice while changes to the preferences can't be written, and hides it once a write succeeds.</summary>
public sealed class SavingNotice : Component
{
    public Entity notice = null!;

    protected override void OnFrame() => notice.Active = Engine.Current.Preferences.IsFailing;
}
