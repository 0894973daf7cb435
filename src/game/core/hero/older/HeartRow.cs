namespace Greenwarden.Game;

/// <summary>Shows the level controller's health as full and empty hearts.</summary>
public sealed class HeartRow : Component
{
    public Image[] faces = [];

    protected override void OnLateFrame()
    {
        var level = GameCtrl.instance;
        for (var i = 0; i < faces.Length; i++) faces[i].Sprite = i < level.health ? level.topUI!.fullHeart : level.topUI!.emptyHeart;
    }
}
