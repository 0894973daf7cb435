namespace Greenwarden.Game;

/// <summary>A fog that the hero wakes, and that rolls to the left behind a rain of fire until it meets "stopSpawner".</summary>
public sealed class Fogs : Component
{
    public const string StopName = "stopSpawner";

    /// <summary>How far to the left of the fog's origin its fires are made.</summary>
    public const float FireLead = 50;

    const float Speed = 2, SecondsToHint = 5, SecondsBetweenFires = 1;

    /// <summary>What is seen of it.</summary>
    public Entity fogs = null!;

    /// <summary>The zone of the way out, and the hint that points to it.</summary>
    public Entity afterFog = null!, text = null!;

    public Template fire = null!;
    public float FireHeight;
    public Body rb = null!;

    /// <summary>The chase has started.</summary>
    public bool isTrigger;

    public void textEscapeToHome()
    {
        text.Active = afterFog.Active = true;
        Run(fireSpwaner());
    }

    protected override void OnStart() => rb = Entity.Get<Body>();

    protected override void OnFrame()
    {
        if (isTrigger) rb.Velocity = new(-Speed, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Name == StopName) Entity.Remove();
        if (other.Tag != Tags.Player) return;
        isTrigger = fogs.Active = true;
        After(SecondsToHint, textEscapeToHome);
    }

    IEnumerator<Wait> fireSpwaner()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenFires);
            fire.Spawn(new(Entity.XY.X - FireLead, FireHeight, 0), configure: static copy => copy.Active = true);
        }
    }
}

/// <summary>Opens the floor to the tunnel when the hero has fled to it.</summary>
public sealed class AfterFog : Component
{
    /// <summary>"Go down to the tunnel", in Arabic whatever the language.</summary>
    public const string Hint = "انزل الى النفق";

    const float HintSeconds = 5;

    public RtlText text = null!;
    public Entity lightsHouse = null!, lightForDown = null!, floor = null!;

    public void hiddenText() => text.Entity.Active = false;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        text.Text = Hint;
        (lightsHouse.Active, lightForDown.Active, floor.Active) = (false, true, false);
        After(HintSeconds, hiddenText);
    }
}

/// <summary>Keeps one of two parts of a level switched on.</summary>
public sealed class FogChangeScene : Component
{
    public Entity Part1 = null!, Part2 = null!;

    public void showPart1() => (Part1.Active, Part2.Active) = (true, false);

    public void hiddenPart1() => (Part1.Active, Part2.Active) = (false, true);
}
