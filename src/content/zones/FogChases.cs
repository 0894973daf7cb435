namespace Greenwarden.Content;

/// <summary>The burning fog that drives the hero back to a house, and down through its floor.</summary>
public static class FogChases
{
    /// <summary>How far ahead of the fog's front the hero wakes it, and its fires fall.</summary>
    const float Notice = 7, FireAhead = 9;

    /// <summary>Where the front is, from the fog's origin, and how much fog is behind it.</summary>
    const float Front = FireAhead - Fogs.FireLead, Depth = 24, Height = 12;

    const float FallSpeed = 6, HatchWidth = 3;

    static readonly Sound Howl = Sound.Effect("fog wakes", 0.8f, Tones.Whoosh(2.2f, 200, 700, 0.25f), Tones.Growl(1.6f, 70, 52, 0.16f));

    public static readonly Template FallingFire = new("Fog Fire", fire =>
    {
        var body = fire.Marked(Tags.Fire).Glides();
        body.Velocity = new(0, -FallSpeed);
        Forecast.Steady(fire.Round(0.3f), () => body.Velocity);
        fire.Burns(Orders.Glow + 1);
        fire.Hurts(10);
        fire.BreaksOnGround(Effects.Sparks);
        fire.Plays(new Clip(0.5f, Loops: true).Spin("fireball"));
    });

    /// <summary>Its origin is on the floor, far behind its front. Whoever places it links it to its hint and its way out.</summary>
    public static readonly Template BurningFog = new("Fog", fog =>
    {
        fog.Glides();
        fog.Trigger(Notice + Depth, Height, Front + (Depth - Notice) / 2, Height / 2);
        var bank = fog.Child("Bank", Front).Hidden();
        fog.Add(new Fogs { fogs = bank, fire = FallingFire });
        var harm = bank.Child("Harm").Marked(layer: Layers.Sensor);
        // A body of its own, or the fog would take each touch of it for another entry.
        harm.Glides();
        harm.Trigger(Depth - 1, Height, (Depth + 1) / 2, Height / 2);
        harm.Hurts(12, TrapNormal.Repeating);

        bank.Child("Body", Depth / 2 + 1.5f, Height / 2 - 0.5f).Add(Billows(Depth - 2, 34, (5, 8), "#3a2448e0", "#2a1c3ce0"));
        bank.Child("Edge", 1.3f, Height / 2 - 0.5f).Add(Billows(1, 22, (2.4f, 4), "#c4484cd0", "#5a2c58d0"));
        var embers = bank.Child("Embers", 2, Height / 2).Add(Effects.Stars(0, "#ffb23e", 0.5f, speed: 6));
        (embers.Rate, embers.Area, embers.Life) = (40, new(5, Height), (0.5f, 1));
        var eyes = bank.Child("Eyes", 3.4f, 4.5f);
        eyes.Show(Sheet["glare"], Orders.Glow).Bob = 0.25f;
        eyes.Add(new Light(8, "#ff9a70"));
        bank.Plays(new Clip(0.8f).ScaleY("Eyes", 0, 1)).At(0, () => Audio.Play(Howl));
    });

    public static readonly Template Dispersal = Effects.Of("Fog Disperses", null,
        puff => puff.Add(Effects.Puffs(40, "#5a2c58d0", 3.4f, speed: 6)).Area = new(10, Height));

    static Drawing Sheet => Art.Load("zones/zones.svg");

    /// <summary>
    /// A house 7 wide over a hatch, for which the level leaves a gap 3 wide in the floor at y, with a tunnel below. The fog waits
    /// unseen with its front at an x 25 to 45 further right; close the way behind that. It wakes when the hero is 7 from it and rolls
    /// back to the house at 2 a second, and after 5 seconds the hatch opens to him. A revive before then puts the fog back,
    /// so keep checkpoints more than 8 short of it.
    /// Things placed under <c>Part2</c> of the result are about only while the hero is 3 or more below y, and under <c>Part1</c> otherwise.
    /// </summary>
    public static FogChangeScene FogChase(this LevelBuilder level, float house, float front, float y)
    {
        var parts = level.Scene.Add("Fog Parts").Add(new FogChangeScene
        { Part1 = level.Scene.Add("Part 1"), Part2 = level.Scene.Add("Part 2").Hidden() });
        level.Zone("Underground", new(level.Bounds.Min, new(level.Bounds.Max.X, y - 3)), parts.hiddenPart1, parts.showPart1);
        parts.Part2.Child("Tunnel Light", house, y - 4).Add(new Light(6, "#ffd9a0"));

        var escape = level.Hint("Escape Hint", Words.EscapeToHome.Now);
        escape.Plays(new Clip(6)).At(1, () => escape.Active = false);
        var wayOut = level.Refuge(house, y, escape);
        var stop = level.Scene.Add("Fog's End", house, y).Marker(Fogs.StopName, new(HatchWidth - Notice, Height / 2));

        var fog = Lurk();
        stop.Add(new EventCtrlName
        { name = BurningFog.Name, triggerEnter = () => Dispersal.Spawn(new(house + HatchWidth + 5, y + Height / 2, 0)) });
        parts.Entity.Add(new AfterRevive(() =>
        {
            fog.Remove();
            if (wayOut.floor.Active) fog = Lurk();
        }));
        return parts;

        Entity Lurk() => BurningFog.Place(level.Scene, front - Front, y, placed =>
        {
            var fogs = placed.Get<Fogs>();
            (fogs.text, fogs.afterFog, fogs.FireHeight) = (escape, wayOut.Entity, y + Height - 2);
        });
    }

    static AfterFog Refuge(this LevelBuilder level, float x, float y, Entity escapeHint)
    {
        var house = level.Prop(Sheet["house"], x, y).Entity;
        var windows = house.Child("Windows").Show(Sheet["windows"], Orders.BackProps + 1).Entity;
        windows.Child("Lamp", 0, 2.5f).Add(new Light(7, "#ffd9a0") { Flicker = 0.04f });
        var arrow = house.Child("Way Down", 0, 1.2f).Hidden();
        arrow.Show(Sheet["arrow"], Orders.Glow).Bob = 0.2f;
        arrow.Add(new Light(5, "#ffe9a0"));
        arrow.Plays(Clip.Still).OnEnter(() => Audio.Play(TrapSounds.Splinter)).OnEnter(() => Effects.Splinters.Spawn(house.Position));
        var hatch = house.Child(GroundNames.Wood).Marked(Tags.Ground, Layers.Ground);
        hatch.Add(new BoxCollider(HatchWidth, 0.36f) { Offset = new(0, -0.18f) });
        hatch.Show(Sheet["hatch"], Orders.Props);

        var hint = level.Hint("Tunnel Hint", AfterFog.Hint);
        var zone = house.HeroSensor("After Fog", new(-4, 0, 4, Height), () => (escapeHint.Active, hint.Active) = (false, true)).Hidden();
        return zone.Add(new AfterFog { text = hint.Add<RtlText>(), lightsHouse = windows, lightForDown = arrow, floor = hatch });
    }

    static Entity Hint(this LevelBuilder level, string name, string words)
    {
        var label = level.Interface.Holder.TopUI.Text(words, 0, -150, 760, 38, anchor: Anchor.Top);
        (label.Entity.Name, label.Color) = (name, Ui.Gold);
        return label.Entity.Hidden();
    }

    static Particles Billows(float width, float rate, (float, float) size, Color from, Color to) => new(Effects.Sheet["puff"])
    {
        Order = Orders.Weather,
        Rate = rate,
        Area = new(width, Height - 1),
        Life = (1.8f, 3),
        Speed = (0.1f, 0.5f),
        Size = size,
        Spin = (-25, 25),
        FadeIn = 0.2f,
        StartColor = from,
        EndColor = to,
    };
}
