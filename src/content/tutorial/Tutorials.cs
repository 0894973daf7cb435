/*
 * Builds a tutorial window of five pages over a level, each with a small acted scene, a text, key
 * hints and buttons. Tutorial makes the Learning component first, because the pages' buttons call
 * its methods and its fields receive the finished pages. Page lays out what the pages share and
 * calls one of the Show methods, which sets up a LearningPlayer and its clips through Demo. From
 * then on the clips and the Try buttons call the LearningPlayer to run the scene.
 */
namespace Greenwarden.Content;

/// <summary>The five pages that teach the basic moves.</summary>
public static class Tutorials
{
    public const string Next = "Next Lesson", Back = "Last Lesson", Close = "Close Tutorial", Done = "Finish Tutorial", Try = "Try";

    const float ButtonRow = -236;

    /// <summary>Opens the tutorial as the level starts, until the level has been won. Time runs on, so keep enemies from the start.</summary>
    public static Learning Tutorial(this LevelBuilder level)
    {
        var canvas = level.Scene.Add("Tutorial").Screen(CanvasLayers.Dialogue);
        // Compares with the number of this level, so levelNumber must be set before this runs. On
        // level 1 the window opens while the saved value is 0 and stays shut from 1 on.
        canvas.Active = WinFreedom.getOpenClickLevel() < level.Win.levelNumber;
        var learning = canvas.Add<Learning>();
        var panel = canvas.Shade("Shade", mirrored: !Languages.IsEnglish).Panel(820, 610, Words.Lessons.Title.Now, y: -14);
        panel.RoundButton(Close, Ui.Icons["close"], -16, -16, 70, Anchor.TopRight, learning.Cancel).WithKey(Key.Escape);

        // The index is the page number: Back takes the entry before, Next the one after, and the
        // length decides which page is last. A new page needs an entry here in the same place.
        Action[] turns = [learning.showLearningMove, learning.showLearningJump, learning.showLearningJumpDouble, learning.showLearningSword, learning.showLearningEnergy];
        learning.learningMoveAR = Page(0, Words.Lessons.Move, ShowRun, ("left", Key.A), ("right", Key.D));
        learning.learningJumpAR = Page(1, Words.Lessons.Jump, ShowJump, ("jump", Key.Space));
        learning.learningJumpDoubleAR = Page(2, Words.Lessons.DoubleJump, ShowDoubleJump, ("jump", Key.Space), ("jump", Key.Space));
        learning.learningSwordAR = Page(3, Words.Lessons.Sword, ShowSword, ("sword", Key.MouseLeft));
        learning.learningEnergyAR = Page(4, Words.Lessons.Energy, ShowEnergy, ("energy", Key.MouseRight));
        return learning;

        Entity Page(int number, Phrase lesson, Action<Entity, Entity> demonstrate, params (string Icon, Key Key)[] controls)
        {
            var page = panel.Child($"Lesson {number + 1}");
            // Only the first page starts visible; the turns bring up the others.
            page.Active = number == 0;
            demonstrate(page, page.Glade(0, 92, 720, 310, unit: 62));
            page.Text(lesson.Now, 0, -98, 720, 27);
            // Kept unmirrored inside a window that is mirrored for other languages than English,
            // so that the hint for left stays on the left.
            var row = page.Fill("Controls", mirrored: false);
            // Centres the hints, 160 apart: two stand at -80 and 80, and a single one at 0.
            foreach (var (i, (icon, key)) in controls.Index()) Hint(row, icon, key, (i - (controls.Length - 1) / 2f) * 160);
            // Stars are lit up to and including this page. The 2 centres a row of five, from -72
            // to 72, and has to change with the number of pages.
            for (var dot = 0; dot < turns.Length; dot++)
                page.Picture(Ui.Icons[dot <= number ? "star" : "starDark"], (dot - 2) * 36, ButtonRow, 32);

            if (number > 0) page.TextButton(Back, Words.Talk.Back.Now, Ui.Icons["left"], -245, ButtonRow, turns[number - 1], width: 230);
            var isLast = number == turns.Length - 1;
            page.TextButton(isLast ? Done : Next, (isLast ? Words.Talk.Onward : Words.Talk.Next).Now, Ui.Icons[isLast ? "check" : "right"],
                245, ButtonRow, isLast ? learning.Cancel : turns[number + 1], width: 230, isMain: true).WithKey(Key.Enter);
            return page;
        }
    }

    static void Hint(Entity row, string icon, Key key, float x)
    {
        // Read once as the page is built, so a later change of controls doesn't alter a hint
        // already made. Without a key the pill is half as wide and the icon moves to its middle.
        var hasKey = GeneralSetting.IsKeyboardMode;
        var hint = row.Pill("Hint", x, -156, hasKey ? 140 : 70, 56);
        hint.Picture(Ui.Icons[icon], hasKey ? -38 : 0, 0, 42);
        if (hasKey) hint.KeyCap(key, 24, 0);
    }

    /// <summary>
    /// Puts the hero on the lawn with its idle clip as number 0. The selector names the animator
    /// value that picks clips by number, so the numbers that the Show methods give must fit what
    /// LearningPlayer sets for that type.
    /// </summary>
    static (LearningPlayer Demo, Animator Anim) Demo(Entity lawn, string type, float x, string selector = AnimKeys.ActorState)
    {
        var anim = lawn.Puppet(Puppets.HeroArt, x, selector: selector);
        anim.Add("idle", Biped.Idle, 0);
        return (anim.Entity.Add(new LearningPlayer { type = type }), anim);
    }

    static Entity TryButton(Entity page, string icon, Action clicked) =>
        page.TextButton(Try, Words.Lessons.Try.Now, Ui.Icons[icon], 250, 204, clicked, width: 200).WithKey(Key.T).Entity;

    static void ShowRun(Entity page, Entity lawn)
    {
        // The hero starts at -4, which is also the left point, so it first heads right.
        var (demo, anim) = Demo(lawn, LearningPlayer.Running, -4, AnimKeys.State);
        (demo.point1, demo.point2, demo.right) = (lawn.Child("Left", -4), lawn.Child("Right", 4), true);
        anim.Add("run", Biped.Run, 1).At(0.25f, demo.dustVFXMoving);
    }

    static void ShowJump(Entity page, Entity lawn)
    {
        var (demo, anim) = Demo(lawn, LearningPlayer.Jumping, 0, AnimKeys.State);
        demo.point1 = lawn.Child("Top", 0, 2.4f);
        anim.Add("jump", HeroClips.Rise, 2);
    }

    static void ShowDoubleJump(Entity page, Entity lawn)
    {
        // The two Try buttons share one place and the key T, so only one may be visible at a time.
        // The demo is given both, and the second starts hidden.
        var (demo, anim) = Demo(lawn, LearningPlayer.JumpingTwice, -3);
        (demo.point1, demo.point2) = (lawn.Child("First", -1.5f, 1.3f), lawn.Child("Second", 0.6f, 2.5f));
        (demo.btnFirstJump, demo.btnDoubleJump) = (TryButton(page, "jump", demo.FirstJump), TryButton(page, "up", demo.DoubleJump).Hidden());
        anim.Add("jump", HeroClips.Rise, 1);
        anim.Add("double jump", HeroClips.Somersault.Within(0.7f), 2).At(1, demo.Idle);
    }

    static void ShowSword(Entity page, Entity lawn)
    {
        lawn.Puppet(Cast.GoblinArt, Biped.Idle, 1.2f, facesLeft: true);
        var (demo, anim) = Demo(lawn, LearningPlayer.Striking, -1);
        // The idle clip calls the same method as the Try button, so the scene plays without a
        // click too. The end of the strike leads back to idle.
        anim["idle"].At(0.6f, demo.sword);
        anim.Add("strike", HeroClips.Slash, 1).At(1, demo.IdleSword);
        TryButton(page, "sword", demo.sword);
    }

    static void ShowEnergy(Entity page, Entity lawn)
    {
        lawn.Puppet(Cast.GoblinArt, Biped.Idle, 3.6f, facesLeft: true);
        var (demo, anim) = Demo(lawn, LearningPlayer.Shooting, -3.5f);
        demo.ball = lawn.Picture(Art.Load("hero/shots.svg")[Puppets.HeroArt == Heroes.NinjaArt ? "arrow" : "ball"], 0, 0.85f, 1.3f).Entity.Hidden();
        // Carries the shot from 0.8 in front of the hero at -3.5 to just short of the goblin at
        // 3.6. It stays hidden until the throw is under way.
        demo.ball.Plays(new Clip(0.6f).MoveX(Clip.Self, -2.7f, 3.3f));
        anim["idle"].At(0.6f, demo.Energy);
        anim.Add("shoot", HeroClips.Throw.Within(0.75f), 1).At(0.2f, demo.showEnergy).At(1, demo.IdleEnergy);
        TryButton(page, "energy", demo.Energy);
    }
}
