namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    /// <summary>Comes before each page of a talk or a note is turned or closed, with "talk" or "note", while it is in sight.</summary>
    public event Action<string>? Reading;

    /// <summary>Runs one way, or waits if that is 0, until a talk begins, and pages through it to its end.</summary>
    public void Talk(int way = 1)
    {
        Step("talk");
        RunUntilOffered(way, Dialogues.Next, Dialogues.Exit);
        while (Control(Dialogues.Next) != null)
        {
            Reading?.Invoke("talk");
            Press(Dialogues.Next);
        }
        Reading?.Invoke("talk");
        Press(Dialogues.Exit);
    }

    /// <summary>Runs one way, or waits if that is 0, until a note opens, and closes it.</summary>
    public void ReadNote(int way = 1)
    {
        Step("read a note");
        RunUntilOffered(way, Notes.Close);
        Reading?.Invoke("note");
        Press(Notes.Close);
    }

    /// <summary>Pages through the tutorial, if it is open.</summary>
    public void TakeTutorial()
    {
        Step("take the tutorial");
        if (Control(Tutorials.Close) is null) return;
        while (Control(Tutorials.Next) != null) Press(Tutorials.Next);
        Press(Tutorials.Done);
    }

    /// <summary>Waits out the closing scene, which wins the level. <see cref="Endings.GoHome"/> is on offer after it.</summary>
    public void WatchEnding()
    {
        Step("watch the ending");
        Steer(0);
        Until(() => GameCtrl.isWin && Control(Endings.GoHome) != null, timeout: 90);
    }

    void RunUntilOffered(int way, params string[] buttons)
    {
        Until(() => buttons.Any(name => Control(name) != null), () => Steer(way), what: $"the button \"{buttons[0]}\"");
        Steer(0);
    }
}
