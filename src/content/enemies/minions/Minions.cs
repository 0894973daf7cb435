namespace Greenwarden.Content;

/// <summary>The summoner's servants. Each waits until the hero is in sight, and never strays more than 8 units from where it was put.</summary>
public static class Minions
{
    const float Sight = 8;

    /// <summary>Has its origin at its feet and keeps its height, so give it level floor for 8 units each way, or a shorter <see cref="Leash"/>.</summary>
    public static readonly Template Ninja = Of<NinjaEnemy>("Ninja Enemy", "ninja.svg", new("ninja", 230), middle: 0.85f, Biped.Run, Biped.Chop.Lasting(0.9f));

    /// <summary>Has its origin at its middle, and flies through walls.</summary>
    public static readonly Template SkeletonGhost = Of<SkeGhostLevel10>("Skeleton Ghost", "ghost.svg", new("ghost", 330, Cries.Bone), middle: 0,
        Biped.Idle.Lasting(0.9f).MoveY(Clip.Root, -0.08f, 0.08f).Turn("body", -12, -16).Turn("armB", 70, 85), Biped.Chop.Lasting(1.1f));

    static Template Of<T>(string name, string art, Cries cries, float middle, Clip move, Clip attack) where T : Minion, new() => new(name, root =>
    {
        var body = root.Child("Body").Marked(Tags.Enemy, Layers.Enemy);
        body.Scale = new(-Minion.Scale, Minion.Scale, 1);
        body.Figure($"enemies/minions/{art}", Orders.Enemies, facesLeft: false, size: 1 / Minion.Scale, shadow: middle);
        body.Add(new Light(3, "#d8c8ff"));
        body.Add(new Leash { Area = Rect.Around(root.XY, new(Sight * 2)) });
        var anim = body.Add<Animator>();
        var minion = body.Add(new T { anim = anim, hitPlayer = 10, Enabled = false });

        Zone(-0.35f, 0.35f);
        var blade = Zone(0, 1.4f);
        blade.Enabled = false;
        var inUnits = body.Child("Sensors");
        inUnits.Scale = new(1 / Minion.Scale, 1 / Minion.Scale, 1);
        inUnits.HeroSensor("Attack Sensor", new(0, middle - 0.8f, 1.1f, middle + 0.8f), minion.toStateAttack, minion.lostStateAttack);
        root.HeroSensor("Sight", new(-Sight, -4, Sight, 4), () => minion.Enabled = true);

        var voice = body.Speaker();
        anim.Add("wait", Biped.Idle, () => !minion.Enabled || minion.State == NinjaEnemy.Beside);
        anim.Add("move", move, Minion.Moving);
        anim.Add("attack", attack, Minion.Attacking).At(0.4f, () => voice.PlayOnce(cries.Attack)).During(Biped.Impact, 0.66f, blade).Then("attack");

        BoxCollider Zone(float from, float to) =>
            body.Trigger((to - from) / Minion.Scale, 1.5f / Minion.Scale, (from + to) / 2 / Minion.Scale, middle / Minion.Scale);
    });
}
