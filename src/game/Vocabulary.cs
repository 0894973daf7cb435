namespace Greenwarden.Game;

/// <summary>The tags by which things recognise each other.</summary>
public static class Tags
{
    public const string Untagged = Entity.NoTag;
    public const string Player = "Player", PlayerFeet = "PlayerFeet", Head = "Head", Plane = "Plane";
    public const string SwordDamage = "SwordDamage", EnergyPower = "Energy Power", Flame = "Flame";
    public const string BulletGuns = "BulletGuns", BulletRocket = "BulletRocket";
    public const string Enemy = "Enemy", Dino = "Dino", PiranhaPlant = "Piranha Plant", Tree = "Tree", Fox = "Fox";
    public const string Ground = "Ground", GroundBlock = "Ground Block", Crate = "Crate";
    public const string Water = "Water", Trap = "Trap", Fire = "Fire";
    public const string Grab = "Grab", GrabBox = "GrabBox", WallSideJump = "WallSideJump", Dodge = "Dodge", IntroToSea = "IntroToSea";
    public const string LadderPath = "Ladder Path", Climp = "Climp";
}

/// <summary>
/// Physics layers. A body's entity hears every contact of every collider under it, so the layers are what keeps
/// a sword that touches an enemy's sensor from counting as a hit on the enemy.
/// </summary>
public static class Layers
{
    /// <summary>Meets everything except walkers, sensors, fences and ladders.</summary>
    public const int Default = 0;

    /// <summary>Whatever can be stood on.</summary>
    public const int Ground = 1;

    /// <summary>The body of the hero, in any form.</summary>
    public const int Hero = 3;

    public const int HeroFeet = 4;

    /// <summary>The sword and the hero's shots.</summary>
    public const int HeroWeapon = 5;

    /// <summary>An enemy's hit box, or a shot of one: meets the hero, his weapons, ground and default things.</summary>
    public const int Enemy = 6;

    /// <summary>A solid that rests on ground and stops at fences, but that the hero passes through.</summary>
    public const int Walker = 7;

    /// <summary>A zone that notices the hero's body and nothing else.</summary>
    public const int Sensor = 8;

    /// <summary>An unseen wall that only walkers meet.</summary>
    public const int Fence = 9;

    /// <summary>Found by the hero's ladder ray; makes no contacts.</summary>
    public const int Ladder = 10;

    /// <summary>A wall that has been rammed: it still stops the hero in any form, but no longer holds walkers back.</summary>
    public const int Rammed = 24;

    public static readonly LayerMatrix Matrix = new LayerMatrix()
        .Meet(Rammed, Ground, Hero, HeroFeet, HeroWeapon)
        .Meet(Default, Default, Ground, Hero, HeroFeet, HeroWeapon, Enemy)
        .Meet(Ground, Ground, Hero, HeroFeet, HeroWeapon, Enemy, Walker)
        .Meet(Hero, Enemy, Sensor)
        .Meet(Enemy, HeroWeapon)
        .Meet(Walker, Fence);
}

/// <summary>Animator parameters.</summary>
public static class AnimKeys
{
    public const string State = "State", ActorState = "state", IsDie = "isDie", IsHurt = "isHurt";
    public const string IsMove = "IsMove", IsGrounded = "IsGrounded", IsJump = "isJump", IsStartRun = "isStartRun", IsRunStop = "IsRunStop";
    public const string IsSkills2 = "isSkills2", IsNowSkills2 = "isNowSkills2", ToIdle = "toIdle", IsCarring = "IsCarring", IsIce = "isIce";
}

/// <summary>Keys of the stored preferences.</summary>
public static class PrefKeys
{
    public const string Lang = "Lang", ScoreStar = "ScoreStar", HighestLevel = "LevelEnvironment1", SelectPlayer = "SelectPlayer";
    public const string IsForPC = "isForPC", ControllerMove = "ControllerMove", AudioListener = "AudioListener";
    public const string IsOpenPageFirstTime = "isOpenPageFirstTime";
    public const string ValueSoundBackground = "valueSoundBackground", ValueSoundPlayer = "valueSoundPlayer";
    public const string IsPlayedGame = "isPlayedGame", IsFirstOpening = "isFirstOpening";

    /// <summary>Every key above: the save never leaves their values out to make room for others.</summary>
    public static readonly string[] All = [Lang, ScoreStar, HighestLevel, SelectPlayer, IsForPC, ControllerMove, AudioListener,
        IsOpenPageFirstTime, ValueSoundBackground, ValueSoundPlayer, IsPlayedGame, IsFirstOpening];
}

/// <summary>The values of <see cref="PrefKeys.Lang"/>.</summary>
public static class Languages
{
    public const string English = "EN", Arabic = "AR";

    public static bool IsEnglish => Prefs.GetString(PrefKeys.Lang) == English;

    /// <summary>Until the home screen has first run, neither language is stored.</summary>
    public static bool IsArabic => Prefs.GetString(PrefKeys.Lang) == Arabic;
}

/// <summary>The scenes that the rules know by name.</summary>
public static class SceneNames
{
    public const string Home = "Home";

    /// <summary>Has its own rules for the camera, the game-over panel and the win.</summary>
    public const string Level5 = "Level 5";
}
