namespace Greenwarden.Content;

/// <summary>Cages, and the hanging prison that ends a level.</summary>
public static class Prisons
{
    /// <summary>How far right of a prison's middle the fox's cage stands.</summary>
    public const float FoxOffset = 1.5f * Spacing;

    const float Spacing = 2.5f, HangHeight = 3.6f, CageMiddle = 0.9f, FoxRun = 5;

    static readonly Sound Shatter = Sound.Effect("cage breaks", 0.3f, Cries.Metal, Cries.Metal with { From = 1230, To = 1180, Delay = 0.09f });
    static readonly Sound Winch = Sound.Loop("winch", 1, 0.2f, () => Tones.Scrape(500));

    /// <summary>A forest ranger, who cheers once he is free.</summary>
    public static readonly Template Ranger = new("Ranger", ranger =>
    {
        ranger.Figure("rescue/ranger.svg", Orders.Props + 1);
        var (prisoner, anim) = (ranger.Add<Solider>(), ranger.Add<Animator>());
        anim.Add("captive", Biped.Idle.Turn("head", -12, -8).Turn("armF", 6, 9).Turn("armB", -4, -7));
        anim.Add("free", Biped.Cheer.Turn("armF", -95, -125).Turn("armB", 95, 125), () => prisoner.isFree).At(0, prisoner.stepsFoot);
    });

    static Drawing Sheet => Art.Load("rescue/props.svg");

    /// <summary>
    /// A cage 2.3 wide on the floor, which a sword or a shot breaks. It holds the <see cref="Ranger"/>, or the deer, wolf or eagle
    /// of <see cref="Wildlife"/>; the first two of those need 15 of level ground to the right to run over.
    /// </summary>
    public static Cage Caged(this LevelBuilder level, Template prisoner, float x, float y) =>
        level.Lock(level.Scene.Add("Caged", x, y), prisoner, 0);

    /// <summary>
    /// Ends a level: a floor with four cages hangs over (x, y), and sinks when the hero is near and the guard, if any, is gone.
    /// Breaking the last cage frees the fox, whose run wins. It needs level ground from x - 6 to x + 12.
    /// </summary>
    public static PrisonsGround Prison(this LevelBuilder level, float x, float y, Entity? guard = null)
    {
        var prison = level.Scene.Add("Prison", x, y).Add<PrisonLevel1>().Entity;
        var floor = HangFloor(prison);
        Cage[] cages =
        [
            .. new[] { Wildlife.Deer, Ranger, Wildlife.Eagle, Animals.Fox }
                .Select((prisoner, i) => level.Lock(floor.Cages, prisoner, i * Spacing - FoxOffset)),
        ];
        level.WinByFox(cages[^1].solider!, new(x + FoxOffset + FoxRun, y + 1));

        var (isNear, winch, anim) = (false, prison.Speaker(), prison.Add<Animator>());
        (winch.Clip, winch.Loops) = (Winch, true);
        prison.HeroSensor("Approach", new(-9, 0, 9, 10), () => isNear = true);
        anim.Add("hanging", Clip.Still).OnEnter(() => Expose(false)).To("sinking", () => isNear && guard?.IsAlive != true);
        anim.Add("sinking", Clip.Still).OnEnter(winch.Play).OnEnter(() => floor.Enabled = true).To("down", () => floor.isTrigger);
        anim.Add("down", Clip.Still).OnEnter(winch.Stop).OnEnter(() => Expose(true)).OnEnter(() => Effects.GroundDust.Spawn(prison.Position));
        return floor;

        // A cage that broke in the air would leave its prisoner running on nothing.
        void Expose(bool breakable)
        {
            foreach (var cage in cages) cage.Entity.Get<Collider>().Enabled = breakable;
        }
    }

    static PrisonsGround HangFloor(Entity prison)
    {
        var floor = prison.Child("Prisons Ground", 0, HangHeight);
        floor.Show(Sheet["floor"], Orders.Terrain - 1);
        foreach (var side in new[] { -5.2f, 5.2f })
            for (var y = 0; y < 16; y += 2) floor.Child("Chain", side, y).Show(Sheet["chain"], Orders.Terrain - 2);
        floor.Trigger(1, 0.2f, y: 0.1f);
        floor.Add(new Body { Kind = BodyKind.Kinematic });
        prison.Child(PrisonsGround.LimitName).Trigger(1, 0.2f);

        var cages = prison.Child("Cages", 0, HangHeight);
        cages.Add(new Body { Kind = BodyKind.Kinematic });
        return floor.Add(new PrisonsGround { Cages = cages, Enabled = false });
    }

    static Cage Lock(this LevelBuilder level, Entity holder, Template captive, float x)
    {
        var entity = captive.Place(holder, x);
        var prisoner = entity.Find<Solider>() ?? entity.Add<Solider>();
        (prisoner.anim, prisoner.audio, prisoner.stepsFootClip) = (entity.Get<Animator>(), entity.Speaker(), Wildlife.Footfall);
        prisoner.win = holder.Child("Freedom", x, CageMiddle).Hidden();
        prisoner.win.Add(Effects.Stars(14, "#fff3b0", 0.8f, speed: 8));
        var freedom = prisoner.win.Add(new Timeline(2));
        if (entity.Find<FreedAnimal>() is { } animal) freedom.Signal(0.4f, () => animal.isFree = true);

        var cage = holder.Child("Cage", x, CageMiddle);
        cage.Show(Art.Load("animals/cage.svg"), Orders.Props + 2).Offset = new(0, -CageMiddle);
        cage.Trigger(2.1f, 2 * CageMiddle);
        cage.Speaker();
        return cage.Add(new Cage { solider = prisoner, explosionSound = Shatter, sfxCtrl = level.Scene.All<SFXCtrl>().First() });
    }

    static void WinByFox(this LevelBuilder level, Solider fox, Vector2 goal)
    {
        level.Win.Entity.XY = goal;
        var zone = level.Win.Entity.Trigger(1, 3);
        // A win is refused while the hero is dead; a zone that comes back with him meets the fox afresh.
        fox.anim["run"].At(0.5f, fox.stepsFoot).Drive(_ => zone.Enabled = !GameCtrl.isDead);
        var run = fox.win.Get<Timeline>().Signal(0, () => level.Win.Entity.Active = true);
        run.Track("Fox", fox.Entity).At(0.8f, _ => fox.anim.Set(AnimKeys.ActorState, 1))
            .Move(Ease.Linear, (0.8f, FoxOffset, 0), (run.Duration, FoxOffset + FoxRun, 0));
    }
}
