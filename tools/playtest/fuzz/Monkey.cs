namespace Greenwarden.Playtest;

/// <summary>Presses keys, buttons and the bare screen at random, leaning to the right so as to get somewhere.</summary>
sealed class Monkey(Session session, Chance chance)
{
    static readonly Key[] HeldKeys = [Key.D, Key.D, Key.D, Key.A, Key.W, Key.S, Key.E, Key.F, Key.Q, Key.Shift];
    static readonly Key[] TappedKeys = [Key.Space, Key.Space, Key.Space, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.C, Key.Enter];

    /// <summary>Buttons that end a scene or stop play are pressed more rarely, or little else would happen.</summary>
    static readonly string[] Rare = [LevelInterface.Pause, LevelInterface.Replay, LevelInterface.GoHome];

    readonly List<string> touched = [];

    public void Act()
    {
        if (chance.OneIn(6)) PressKey();
        if (chance.OneIn(6)) WorkControl();
        if (chance.OneIn(25)) session.Engine.Input.MoveMouse(new Vector2(chance.Next(), chance.Next()) * session.Host.ScreenSize);
        if (chance.OneIn(400)) session.Tap(Key.Escape);
        if (chance.OneIn(600)) session.Engine.Input.ReleaseAll();
    }

    void PressKey()
    {
        if (chance.OneIn(2)) session.Tap(chance.Pick(TappedKeys));
        else if (chance.Pick(HeldKeys) is var key) session.SetKey(key, key == Key.D ? !chance.OneIn(4) : chance.OneIn(4));
    }

    void WorkControl()
    {
        if (touched.Count > 0 && (touched.Count > 2 || chance.OneIn(2)))
        {
            session.Touch(touched[0], false);
            touched.RemoveAt(0);
            return;
        }

        var names = session.Scene.Controls.Where(control => control.IsReachable).Select(control => control.Entity.Name).Except(touched).ToArray();
        if (names.Length == 0) return;
        var name = names.Contains(HeroControls.Right) && chance.OneIn(3) ? HeroControls.Right : chance.Pick(names);
        if (Rare.Contains(name) && !chance.OneIn(40)) return;
        session.Touch(name, true, new(chance.Range(-0.7f, 1), chance.Range(-1, 1)));
        touched.Add(name);
    }
}
