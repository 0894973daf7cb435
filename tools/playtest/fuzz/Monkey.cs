namespace Greenwarden.Playtest;

/// <summary>Presses keys, buttons and the bare screen at random, leaning to the right so as to get somewhere.</summary>
sealed class Monkey(Session session, Chance chance)
{
    static readonly Key[] HeldKeys = [Key.D, Key.D, Key.D, Key.A, Key.W, Key.S, Key.E, Key.F, Key.Q, Key.Shift];
    static readonly Key[] TappedKeys = [Key.Space, Key.Space, Key.Space, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.C, Key.Enter];

    /// <summary>Buttons that end a scene or stop play are pressed more rarely, or little else would happen.</summary>
    static readonly string[] Rare = [LevelInterface.Pause, LevelInterface.Replay, LevelInterface.GoHome];

    /// <summary>A finger of its own for the bare screen, far from those that <see cref="Session.Touch"/> numbers.</summary>
    const long BareFinger = 1 << 20;

    readonly List<string> touched = [];

    /// <summary>Some players hammer at everything, and some hardly touch the game, which leaves the enemies time to act.</summary>
    readonly float pace = chance.Pick([1f, 1f, 4f, 0.2f]);

    bool isBareFingerDown;

    public void Act()
    {
        if (Now(6)) PressKey();
        if (Now(6)) WorkControl();
        if (Now(25)) session.Engine.Input.MoveMouse(AnyPoint());
        if (Now(isBareFingerDown ? 10 : 150)) session.Engine.Input.SetFinger(BareFinger, AnyPoint(), isBareFingerDown = !isBareFingerDown);
        if (Now(300)) session.Engine.Input.TurnWheel(chance.Range(-3, 3));
        if (Now(400)) session.Tap(Key.Escape);
        if (Now(600)) LetGo();
    }

    bool Now(float odds) => chance.OneIn(odds / pace);

    Vector2 AnyPoint() => new Vector2(chance.Next(), chance.Next()) * session.Host.ScreenSize;

    void PressKey()
    {
        if (chance.OneIn(5)) TapButtonKey();
        else if (chance.OneIn(2)) session.Tap(chance.Pick(TappedKeys));
        else if (chance.Pick(HeldKeys) is var key) session.SetKey(key, key == Key.D ? !chance.OneIn(4) : chance.OneIn(4));
    }

    /// <summary>Taps a key that a button on show answers to, which reaches those that no key above stands for.</summary>
    void TapButtonKey()
    {
        Key[] keys = [.. session.Scene.Controls.OfType<Button>().Where(button => button.IsReachable && !Rare.Contains(button.Entity.Name))
            .SelectMany(button => button.Keys)];
        if (keys.Length > 0) session.Tap(chance.Pick(keys));
    }

    void LetGo()
    {
        session.Engine.Input.ReleaseAll();
        isBareFingerDown = false;
    }

    void WorkControl()
    {
        if (touched.Count > 0 && (touched.Count > 2 || chance.OneIn(2)))
        {
            session.Touch(touched[0], false);
            touched.RemoveAt(0);
            return;
        }

        // Quitting would end the game, and with it the count of ticks.
        var names = session.Scene.Controls.Where(control => control.IsReachable).Select(control => control.Entity.Name).Except([.. touched, HomeScreen.Quit]).ToArray();
        if (names.Length == 0) return;
        var name = names.Contains(HeroControls.Right) && chance.OneIn(3) ? HeroControls.Right : chance.Pick(names);
        if (Rare.Contains(name) && !chance.OneIn(40)) return;
        session.Touch(name, true, new(chance.Range(-0.7f, 1), chance.Range(-1, 1)));
        touched.Add(name);
    }
}
