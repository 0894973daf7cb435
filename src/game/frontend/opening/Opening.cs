namespace Greenwarden.Game;

/// <summary>Leads from one of the scenes before the home screen to the next.</summary>
public sealed class SplashView : Component
{
    public void toScene(string sceneName) => Scenes.Load(sceneName);

    // The home screen hasn't stored the sound switch yet on a first run, and the opening is not to be silent.
    protected override void OnStart() =>
        Audio.MasterVolume = Prefs.Has(PrefKeys.AudioListener) ? Prefs.GetInt(PrefKeys.AudioListener) : 1;
}

/// <summary>The four captions of the opening story.</summary>
public sealed class OpeningStoryV2 : Component
{
    public RtlText firstAr = null!, secondAr = null!, thirdAr = null!, endAr = null!;

    protected override void OnStart() => (firstAr.Text, secondAr.Text, thirdAr.Text, endAr.Text) = Languages.IsEnglish
        ? ("Life was normal and peaceful in the jungle ",
            "But peace did not last, and evil forces began to attack the forest ",
            "Invaders have captured the forest and the animals are captured ",
            "Save them ……")
        : ("كانت الحياة طبيعية ومسالمة في الغابة",
            "ولكن لم يدم السلام، وبدأت قوى الشر تهاجم الغابة",
            "الغزاة استحوذوا على الغابة وتم أسر الحيوانات ",
            "انقذهم ……");
}

/// <summary>A star of the opening's sky, with a colour, a size and a pace of its own. One in four has no size, and isn't seen.</summary>
public sealed class StarOpeningScene : Component
{
    public readonly Color[] colors = [Color.White, new(1, 1, 0), new(0, 1, 1), new(1, 0, 0)];

    public Animator anim = null!;
    public SpriteView sr = null!;

    protected override void OnStart()
    {
        sr.Tint = Scene.Chance.Pick(colors);
        var size = Scene.Chance.Whole(0, 4);
        (Entity.Scale, anim.Speed) = (new(size, size, 1), Scene.Chance.Range(0.3f, 2));
    }
}
