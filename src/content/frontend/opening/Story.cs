/*
 * Plays the opening story on a single Timeline. The constructor makes the stage, the director and
 * the first two animals; Direct then lets each act add its signals and tracks, so the act methods
 * only schedule and the timeline does the playing. TimeLineCTRL holds the actors and starts and
 * stops their actions, while tracks move them, so the times of a signal and its track must agree.
 * The story ends at End or at a press of Skip, and both lead to the home scene.
 */
using static Greenwarden.Content.FrontEnd;

namespace Greenwarden.Content;

/// <summary>The opening story, in four acts on one timeline.</summary>
public sealed class Story
{
    public const string Name = "Story", Skip = "Skip Story";

    /// <summary>When each act begins, and when the last one ends, in seconds.</summary>
    const float Peace = 0.3f, Invasion = 5.5f, Capture = 13, Hope = 18.5f, End = 23.5f;

    /// <summary>Out of sight in the widest window.</summary>
    const float Wings = 17;

    /// <summary>
    /// Where the fox, the bear and the mage end up. The spell and the cages are aimed at these
    /// marks, so moving an actor here moves what hits him too.
    /// </summary>
    const float FoxX = -3.9f, BearX = -0.9f, MageX = 3.2f;

    static readonly Color Dusk = "#9486c8", Sorcery = "#d08aff";
    static readonly Cries Roar = new("bear", 75);
    static readonly Sound Spell = Sound.Effect("story spell", 0.5f, [Tones.Whoosh(0.6f, 400, 2600, 0.2f), .. Tones.Chime(0.05f, 0.1f, 622, 880, 932)]);
    static readonly Sound Clang = Sound.Effect("cage lands", 0.4f, Tones.Thud(90, 0.5f, 0.3f), Cries.Metal with { From = 330, To = 320 });
    static readonly Sound Tweet = Sound.Effect("story tweet", 0.3f, new Tone(Wave.Sine, 0.3f, 2300, 3100) { Volume = 0.07f, Vibrato = (16, 0.12f) });
    static readonly Sprite NightSky = SvgCanvas.Layer("story night", -600, 600, 1, svg => svg.Band(-610, 610, "#140f3a", "#5a2d72", "#e0605a"), detail: 0.1f);

    public static readonly ScenePlan Plan = new(Name, scene => new Story(scene).Direct());

    readonly Scene scene;
    readonly Timeline timeline;
    readonly TimeLineCTRL cast;
    readonly AudioSource music;
    readonly Entity backdrop, fox;

    Story(Scene scene)
    {
        (this.scene, backdrop) = (scene, scene.Clearing());
        var director = scene.Add("Director");
        (timeline, cast, music) = (director.Add(new Timeline(End)), director.Add(new TimeLineCTRL { fadeOutTime = 0.7f }), director.Tune(Music.Home));
        // The fox waits out of sight on the left, while the bear already stands in view when the
        // curtain opens.
        cast.Animals.Add(fox = Animals.Fox.Place(scene, -Wings, Floor));
        cast.bear = Cast.Bear.Place(scene, -6, Floor);
    }

    void Direct()
    {
        Narrate();
        PlayPeace();
        FallNight();
        PlayInvasion();
        PlayCapture();
        PlayHope();
    }

    void Narrate()
    {
        var (view, screen) = (timeline.Entity.Add<SplashView>(), scene.Layout("Captions", CanvasLayers.Hud));
        var strip = screen.Pill("Strip", 0, 70, 1180, 84, Anchor.Bottom);
        var story = timeline.Entity.Add<OpeningStoryV2>();
        (story.firstAr, story.secondAr) = (Caption(Peace, Invasion), Caption(Invasion, Capture));
        (story.thirdAr, story.endAr) = (Caption(Capture, Hope), Caption(Hope, End + 1));

        var curtain = screen.Fill("Curtain");
        curtain.Add(new Image(Sprite.Solid) { Color = "#12282f" });
        // The curtain lifts during the first 0.7 seconds and falls over the last 0.6, from 22.9 to
        // 23.5, so the change of scene happens behind it.
        timeline.Track("Curtain", curtain).Drive(0, 0.7f, (it, t) => it.Get<Box>().Opacity = 1 - t).Drive(End - 0.6f, End, (it, t) => it.Get<Box>().Opacity = t);
        // Added after the curtain, so it lies above it.
        screen.TextButton(Skip, Words.Adverts.Skip.Now, Ui.Icons["dodge"], -130, -54, GoHome, width: 210, anchor: Anchor.TopRight)
            .WithKey(Key.Enter, Key.Space, Key.Escape);
        timeline.Signal(End, GoHome);

        void GoHome() => view.toScene(SceneNames.Home);

        RtlText Caption(float from, float to)
        {
            var text = strip.Text("", 0, 0, 1120, 32);
            // The caption is handed to cast before FadeOut runs, since FadeOut takes no argument.
            // At 5.5 seconds the first caption ends as the second begins; each one switches off
            // its own label, so the order of those two signals does not matter.
            timeline.Signal(from, () => cast.text = text, cast.FadeOut).Signal(to, () => text.Entity.Active = false);
            return text.Entity.Hidden().Add<RtlText>();
        }
    }

    void PlayPeace()
    {
        // These stops match the ends of the moves below: the fox halts at 3.4 seconds and the bear
        // at 4. Change one without the other and an actor slides while standing, or runs on the
        // spot.
        timeline.Signal(0, cast.runAnimals, cast.runBear).Signal(3.4f, cast.idleAnimals).Signal(4, cast.idleBear);
        timeline.Track("Fox", fox).Move(Ease.Linear, (0, -11, Floor), (3.4f, 2.4f, Floor)).At(3.6f, it => it.Facing(-1));
        timeline.Track("Bear", cast.bear).Move(Ease.Linear, (0, -6, Floor), (4, BearX, Floor));
        // The index also finds the bird in cast.birds, which works because the list is filled from
        // empty in this same order.
        foreach (var (i, (x, y)) in new Point[] { (-3, 1.2f), (0.6f, 2.2f), (3.6f, 0.8f) }.Index())
        {
            cast.birds.Add(Cast.Bird.Place(scene, x - 7, y + 1).Facing(1, 0.9f));
            timeline.Signal(1 + i * 1.3f, () => Audio.Play(Tweet));
            // Each bird glides in from 7 to the left within 5 seconds, stays until 7.5, then turns
            // and is out of sight on the left at 10.
            timeline.Track("Bird", cast.birds[i]).Move(Ease.Out, (0, x - 7, y + 1), (5, x, y))
                .At(Invasion + 2, it => it.Facing(-1, 0.9f)).Move(Ease.In, (Invasion + 2, x, y), (Invasion + 4.5f, -Wings, y + 3));
        }
    }

    void FallNight()
    {
        // Takes the last of the backdrop layers as the sunlight, so it depends on the order in
        // which the clearing adds its layers.
        var sunlight = backdrop.Components.OfType<Scenery>().Last(layer => layer.Order == Orders.Backdrop);
        // The night sky is in place from the start but wholly transparent, and the track below
        // brings it in.
        var sky = backdrop.Add(new Scenery(NightSky) { Order = Orders.Sky + 1, FillsView = true, Tint = Color.White.Faded(0) });
        var stars = scene.Add("Stars").Hidden();
        for (var i = 0; i < 70; i++)
        {
            var star = stars.Child("Star", scene.Chance.Range(-14, 14), scene.Chance.Range(3, 6));
            var light = star.Child("Light").Show(Effects.Sheet["spark"], Orders.Sky + 2, size: 0.25f);
            star.Plays(new Clip(1.6f, Loops: true).Scale("Light", 0.3f, 1));
            star.Add(new StarOpeningScene { anim = star.Get<Animator>(), sr = light });
        }
        timeline.Track("Stars", stars).Active(Invasion + 1.5f);
        // From 5.5 to 8 seconds night and day cross over: halfway, at 6.75, the sky is half there,
        // the sunlight half gone, and the ambient colour midway to dusk.
        timeline.Track("Night", backdrop).Drive(Invasion, Invasion + 2.5f, (_, t) =>
        {
            (sky.Tint, scene.Stage.Ambient) = (Color.White.Faded(t), Color.Lerp(Color.White, Dusk, t));
            sunlight.Tint = Color.White.Faded(1 - t);
        });
        timeline.Signal(Invasion, () => Play(Music.Night));
    }

    void PlayInvasion()
    {
        // The invaders arrive at 9.5 seconds, the spell leaves at 11.5 and strikes at 11.9.
        const float arrive = Invasion + 4, shoot = arrive + 2, hit = shoot + 0.4f;
        cast.mage = Invader(Cast.Mage, MageX);
        cast.mage.Add(new Light(7, "#f0d8ff"));
        cast.skeSword = [Invader(Cast.Ogre, 7.2f), Invader(Cast.Skeleton, 5.2f), Invader(Cast.Skeleton, 9.4f), Invader(Cast.Skeleton, 11.4f)];
        cast.skeGhost = [Invader(Cast.Ghost, 4.8f, 2.6f), Invader(Cast.Ghost, 6.8f, 3.4f)];
        timeline.Signal(Invasion, cast.runMage, cast.runSkeSword, cast.runSkeGhost).Signal(arrive, cast.idleMage, cast.idleSkeSword, cast.idleSkeGhost);

        timeline.Signal(Invasion + 2, cast.runBirds, cast.runAnimals).Signal(Invasion + 3.3f, cast.idleAnimals);
        // The fox flees past the bear from 7.5 to 8.8 seconds, already facing left since the first
        // act, and then turns to face the invaders.
        timeline.Track("Fox", fox).Move(Ease.Linear, (Invasion + 2, 2.4f, Floor), (Invasion + 3.3f, FoxX, Floor)).At(Invasion + 3.4f, it => it.Facing(1));
        timeline.Signal(arrive, () => cast.AttackBear(2), () => Audio.Play(Roar.Attack)).Signal(arrive + 1.7f, cast.idleBear);

        cast.bullet = scene.Add("Spell").Hidden();
        cast.bullet.Halo(Sorcery, 2.4f);
        cast.bullet.Halo(Color.White, 0.9f);
        // The mage starts his stroke ahead of the shot by Biped.Impact, so that it lands just as
        // the spell appears.
        timeline.Signal(shoot - Biped.Impact, cast.AttackMage).Signal(shoot, cast.showBullet, () => Audio.Play(Spell));
        // Flies from x = 2 by the mage to 0.1 by the bear in 0.4 seconds, sinking a little on the
        // way.
        timeline.Track("Spell", cast.bullet).Move(Ease.Linear, (shoot, MageX - 1.2f, Floor + 1.8f), (hit, BearX + 1, Floor + 1.1f));
        // The sparks read the spell's position when the signal fires, not at layout, so they burst
        // where it struck.
        timeline.Signal(hit, cast.hiddenBullet, cast.idleMage, () => Effects.DarkSparks.Spawn(cast.bullet.Position), () => Audio.Play(Roar.Hit));

        // Everyone starts 17 - 3.2 = 13.8 to the right of his mark: the mage at 17, the ogre at
        // 21. All cover the same distance in the same 4 seconds, so the band keeps its formation.
        Entity Invader(Template kind, float x, float height = 0)
        {
            var actor = kind.Place(scene, x + Wings - MageX, Floor + height).Facing(-1);
            timeline.Track(kind.Name, actor).Move(Ease.Linear, (Invasion, actor.XY.X, Floor + height), (arrive, x, Floor + height));
            return actor;
        }
    }

    void PlayCapture()
    {
        timeline.Signal(Capture, cast.AttackMage).Signal(Capture + 2, cast.idleMage);
        // The first cage lands on the bear at 14 seconds and the smaller one on the fox at 15,
        // while the mage is still casting.
        DropCage(BearX + 0.1f, 1.45f, Capture + 1);
        DropCage(FoxX, 1, Capture + 2);
    }

    void DropCage(float x, float size, float lands)
    {
        const float above = 7;
        var cage = scene.Add("Cage", x, above);
        // One order above the actors, so the bars are drawn in front of the captive.
        cage.Show(Art.Load("animals/cage.svg"), Orders.Props + 2, size);
        // The fall takes the last half second and gathers speed; the dust and the clang come at
        // the moment of landing.
        timeline.Track("Cage", cage).Move(Ease.In, (lands - 0.5f, x, above), (lands, x, Floor));
        timeline.Signal(lands, () => Effects.GroundDust.Spawn(cage.Position), () => Audio.Play(Clang));
    }

    void PlayHope()
    {
        // Any stored choice other than Punch, including none, brings the ninja.
        var hero = Cast.Double(Prefs.GetString(PrefKeys.SelectPlayer) == Heroes.Punch.Name ? Heroes.PunchArt : Heroes.NinjaArt).Place(scene, -Wings, Floor);
        hero.Add(new Light(7, "#ffe9c4"));
        // He runs in from 17.7 to 19.3 seconds, stands, and attacks from 19.9 on, repeating it
        // until the story ends. His state is set directly on his animator, as he is not one of the
        // actors of TimeLineCTRL.
        timeline.Track("Hero", hero).At(Hope - 0.8f, it => Act(it, 1)).Move(Ease.Linear, (Hope - 0.8f, -Wings, Floor), (Hope + 0.8f, -6.6f, Floor))
            .At(Hope + 0.8f, it => Act(it, 0)).At(Hope + 1.4f, it => Act(it, 2));
        timeline.Signal(Hope, () => Play(Music.Forest));

        static void Act(Entity actor, int state) => actor.Get<Animator>().Set(AnimKeys.ActorState, state);
    }

    /// <summary>
    /// One source plays all the music, so a new tune takes the place of the old one; the clip has
    /// to be set before Play.
    /// </summary>
    void Play(Sound tune)
    {
        music.Clip = tune;
        music.Play();
    }
}
