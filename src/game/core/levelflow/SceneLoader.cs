/*
 * Switches scenes directly when no loading image is set, and otherwise loads in the background
 * while a coroutine copies the load's progress to a bar.
 */
namespace Greenwarden.Game;

/// <summary>Loads scenes for menu buttons, behind a loading image if it has one.</summary>
public sealed class SceneLoader : Component
{
    public Entity? loadingImage;
    /// <summary>
    /// Needed only along with loadingImage, since ShowProgress alone reads it.
    /// </summary>
    public Slider loadingBar = null!;

    public void toScene(string name)
    {
        if (loadingImage is null)
        {
            Scenes.Load(name);
            return;
        }
        loadingImage.Active = true;
        Run(ShowProgress(Scenes.LoadInBackground(name)));
    }

    public void restartLevel() => Scenes.Load(Scene.Name);

    IEnumerator<Wait> ShowProgress(SceneLoad load)
    {
        while (!load.IsDone)
        {
            loadingBar.Value = load.Progress;
            yield return Wait.Frame;
        }
    }
}
