namespace Greenwarden.Playtest;

// The way through the menus, by pointer in either control mode.
public sealed partial class Pilot
{
    /// <summary>From a start at the splash, through the story and the menus, into the first level.</summary>
    public void StartFirstLevel()
    {
        SkipOpening();
        OpenLevel(1);
    }

    /// <summary>Sits through the splash, and skips the story to the home screen.</summary>
    public void SkipOpening()
    {
        Click(Story.Skip);
        WaitFor(() => Scene.Name == SceneNames.Home);
    }

    /// <summary>From the home screen's front page to the page and group with a level's button.</summary>
    public void FindLevel(int number)
    {
        var isInFirst = number < LevelPages.FirstOfEnvironment2;
        Click(HomeScreen.Play);
        Click(isInFirst ? LevelPages.Environment1 : LevelPages.Environment2);
        if (isInFirst) Click(LevelPages.TabOf(number));
    }

    /// <summary>From the home screen's front page into a level, which must be open.</summary>
    public void OpenLevel(int number)
    {
        FindLevel(number);
        Click($"Level {number}");
        WaitFor(() => Scene.Name == $"Level {number}");
        Tick(2);
    }
}
