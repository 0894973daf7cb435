namespace Greenwarden.Game;

/// <summary>The buttons of the about page.</summary>
public sealed class AboutManager : Component
{
    /// <summary>Opens a link in the browser, if it is an http or https one.</summary>
    public void toLink(string link) => Device.OpenLink(link);

    public void toScene(string scene) => Scenes.Load(scene);
}

/// <summary>The store's two tabs: the heroes, and earning stars.</summary>
public sealed class StoreManagement : Component
{
    public Entity charctersPage = null!, coinsPage = null!;

    public void selectesdCharctersPage() => charctersPage.ShowAmong(coinsPage);

    public void selectesdCoinsPage() => coinsPage.ShowAmong(charctersPage);
}

/// <summary>Shows one of two prepared entities, by the control mode.</summary>
public sealed class TypeDevice : Component
{
    public Entity isMobile = null!, isPC = null!;

    protected override void OnStart() => (isPC.Active, isMobile.Active) = (GeneralSetting.IsKeyboardMode, !GeneralSetting.IsKeyboardMode);
}
