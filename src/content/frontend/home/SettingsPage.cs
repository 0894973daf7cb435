/*
 * Builds the settings pop-up and the question that guards the reset, and wires both to one Setting
 * component. Sliders act on the home music at once, while a change of the sound switch is taken up
 * by reloading the home scene when the pop-up closes. The kind of touch control is kept in the
 * preferences and read back from there to mark the chosen tab.
 */
using static Greenwarden.Content.FrontEnd;

namespace Greenwarden.Content;

public static class SettingsPage
{
    public const string Mute = "Mute", Unmute = "Unmute", MusicBar = "Music Bar", HeroBar = "Hero Bar", Arrows = "Use Arrows", Joystick = "Use Joystick";
    public const string Reset = "Reset", Confirm = "Confirm Reset";

    const float ControlX = 135, ControlWidth = 460;
    /// <summary>
    /// The stored words for the two kinds. Show compares with the first alone, so a missing or
    /// unknown value counts as arrows.
    /// </summary>
    const string JoystickChosen = "joystick", ArrowsChosen = "arrows";

    internal static Entity Add(Entity popUps, AudioSource music)
    {
        var (page, board) = popUps.PopUp(Words.Menu.Settings, 860, 570, closed: () =>
        {
            // The reload happens only if the volume in force differs from the stored one; when
            // they agree, closing leaves the scene as it is.
            if (Audio.MasterVolume != Prefs.GetInt(PrefKeys.AudioListener)) HomeScreen.StartAfresh();
        });
        var setting = page.Add<Setting>();

        Caption(Words.Menu.Sound, 170);
        // Each button is captioned with the present state and named after what a press does:
        // "Mute" reads as sound on, and pressing it mutes. The two share one place on the board.
        setting.btnMute = Switch(Mute, Words.Menu.SoundOn, "soundOn", setting.muteSounds, isOn: true);
        setting.btnNonMute = Switch(Unmute, Words.Menu.SoundOff, "soundOff", setting.muteNoneSounds, isOn: false);
        (setting.barBackground, setting.barPlayer) = (SoundBar(MusicBar, Words.Menu.Music, 88), SoundBar(HeroBar, Words.Menu.HeroSounds, 14));
        // Must follow the SoundBar calls, because SoundBar assigns Changed outright and would drop
        // a handler added before. The slider scales the music's base volume, so 0.5 plays it at
        // half of MusicVolume.
        setting.barBackground.Changed += volume => music.Volume = MusicVolume * volume;

        Caption(Words.Menu.TouchControls, -70);
        AddControlKinds(board, setting, -70);
        var question = AddQuestion(popUps, setting);
        board.TextButton(Reset, Words.Menu.Reset.Now, Ui.Icons["replay"], 0, -190, () => question.Active = true);
        return page;

        void Caption(Phrase caption, float y) => board.Text(caption.Now, -250, y, 250, 27).Align = Align.Left;

        // The press runs the store action first and then mutes or frees the music already playing,
        // so the change is heard before any reload.
        Entity Switch(string name, Phrase state, string icon, Action store, bool isOn) =>
            board.TextButton(name, state.Now, Icons[icon], ControlX, 170, store + (() => music.Mute = isOn), ControlWidth, isMain: isOn).Entity;

        Slider SoundBar(string name, Phrase caption, float y)
        {
            Caption(caption, y);
            var bar = board.Bar(name, ControlX, y, ControlWidth - 44);
            (bar.Handle, bar.Changed) = (bar.Entity.Picture(Ui.Kit["round"], 0, 0, 50).Entity.Get<Box>(), _ => setting.isMoveBarSettingSound());
            return bar;
        }
    }

    static void AddControlKinds(Entity board, Setting setting, float y)
    {
        // The two "Chosen" entities hold no content; which of them is active is what tells the
        // tabs apart.
        var (tabs, arrows, joystick) = (board.Child("Kinds"), board.Child("Arrows Chosen"), board.Child("Joystick Chosen"));
        tabs.Tab(arrows, Arrows, Words.Menu.Arrows.Now, Ui.Icons["right"], ControlX - 118, y, 224, () => Choose(ArrowsChosen));
        tabs.Tab(joystick, Joystick, Words.Menu.Joystick.Now, Icons["stick"], ControlX + 118, y, 224, () => Choose(JoystickChosen));
        Show();

        void Show() => (Prefs.GetString(PrefKeys.ControllerMove) == JoystickChosen ? joystick : arrows).ShowAmong(arrows, joystick);

        // Show reads the preference and not the argument, so the choice has to be stored first or
        // the old tab would stay marked.
        void Choose(string kind)
        {
            setting.setControllerMove(kind);
            Show();
        }
    }

    static Entity AddQuestion(Entity popUps, Setting setting)
    {
        var (page, board) = popUps.PopUp(Words.Menu.Reset, 660, 320);
        board.Text(Words.Menu.ResetWarning.Now, 0, 36, 540, 26, lines: 3);
        // The reset runs before the scene reloads, so the new scene starts from the cleared state.
        // The cast is needed because two bare method names cannot be added.
        board.TextButton(Confirm, Words.Menu.Erase.Now, Ui.Icons["replay"], -140, -76, (Action)setting.Restart + HomeScreen.StartAfresh, width: 250);
        // Keeping the progress is the main button, and it only hides the question.
        board.TextButton(Back, Words.Menu.Keep.Now, Ui.Icons["close"], 140, -76, () => page.Active = false, width: 250, isMain: true);
        return page;
    }
}
