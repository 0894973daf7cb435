namespace Greenwarden.Content;

/// <summary>What comes for the hero through the air. Their origins are at their middles: place them 1 to 5 above the floor.</summary>
public static class Haunts
{
    const float Sight = 8;

    static readonly Cries ReaperCries = new("reaper", 70, Cries.Bone), RockCries = new("earth spirit", 60, Cries.Stone);
    static readonly Cries EyeCries = new("oculothorax", 420, Cries.Slime);
    static readonly Sound WingBeat = Sound.Effect("leathery wings", 0.1f, Tones.Whoosh(0.16f, 700, 250, 0.08f));

    static readonly Clip Hover = Biped.Idle.MoveY(Clip.Root, 0, 0.14f).Turn("tail", -8, 10, -6, 8).Turn("armF", 40, 48).Turn("weapon", 40, 34);
    static readonly Clip Tumble = new Clip(1.6f, Loops: true).MoveY(Clip.Root, -0.08f, 0.08f).Spin("pebbles").Turn("body", -5, 5);

    /// <summary>Wakes when the hero comes within 8, and then follows him anywhere, round walls.</summary>
    public static readonly Template Reaper = new("Reaper", entity =>
    {
        var reaper = entity.Add(new ReaperEnemy { hitPlayer = 15, boxCollider = entity.Trigger(1.3f, 1.9f) });
        entity.Add<PathSeeker>();
        // Near enough to touch him, without which the scythe can't hurt.
        entity.Add(new PathFollower { MaxSpeed = 2.6f, StopDistance = 0.9f });
        reaper.pathFollow = entity.Add(new DestinationSetter { Enabled = false, Offset = new(0, 0.25f) });
        var anim = Equip(reaper, "enemies/flying/reaper.svg", ReaperCries, top: 1.3f, reach: 1.6f);
        reaper.sr = entity.Get<Rig>();
        reaper.sensorMove.Get<EventCTRLV2>().triggerEnter += () =>
        {
            reaper.pathFollow.Target = PlayerCtrlV2.instance.Entity;
            reaper.WakeUp();
        };

        anim.Add("idle", Hover, AirborneEnemy.Idle);
        anim.Add("move", Hover.Lasting(1.2f).Turn("body", -12, -16), AirborneEnemy.Move).OnEnter(reaper.IdleSound);
        anim.Add("attack", Biped.Chop.Lasting(1.2f), AirborneEnemy.Attack).Then("attack")
            .At(0.4f, reaper.AttackSound).At(Biped.Impact, reaper.damagePlayer).At(1, reaper.finalAttack);
        anim.Dies(reaper, Clip.Still, AirborneEnemy.Death);
    });

    /// <summary>A living rock that glows, rushes at the hero through anything, and bursts. One hit destroys it.</summary>
    public static readonly Template EarthSpirit = new("Earth Spirit", entity =>
    {
        var spirit = entity.Add(new EarthIdleEnemy { hitPlayer = 14, speed = 1.8f, boxCollider = Round(entity, 0.55f) });
        var anim = Equip(spirit, "enemies/flying/earth-spirit.svg", RockCries, top: 0.7f, reach: 3.4f);
        anim.Add("idle", Tumble, AirborneEnemy.Idle);
        anim.Add("move", Tumble.Lasting(0.8f), AirborneEnemy.Move).At(0, spirit.StepsSound);
        anim.Add("attack", Swelling(1.3f).Spin("pebbles", 4), AirborneEnemy.Attack).At(0, spirit.StepsSound).At(1, spirit.finalAttack);
        anim.Dies(spirit, new Clip(0.1f).Fade(Clip.Root, 1, 0), AirborneEnemy.Death);
        KeepBarOverhead(spirit);
    });

    /// <summary>A winged eye that flies at the hero through anything, jaws wide, and bursts if he lets it cling.</summary>
    public static readonly Template Oculothorax = new("Oculothorax", entity =>
    {
        var eye = entity.Add(new OculothoraxEnemy { hitPlayer = 12, damage = 40, speed = 2.2f, boxCollider = Round(entity, 0.55f) });
        eye.rb = entity.Add(new Body { Kind = BodyKind.Kinematic });
        entity.Child("Footing").Marked(layer: Layers.Walker).Add(new CircleCollider(0.45f));
        var anim = Equip(eye, "enemies/flying/oculothorax.svg", EyeCries, top: 0.9f, reach: 2.2f);
        eye.stepsSound = WingBeat;

        float[] beats = [.. Enumerable.Range(0, 15).Select(i => i % 2 == 0 ? 1 : -0.7f)];
        var frenzy = Swelling(2.2f).ScaleY("wingF", beats).ScaleY("wingB", beats).Turn("jaw", 0, -40, -40, 0, -40, 0, -40, 0, -45);
        anim.Add("idle", Flier.Fly.Lasting(0.7f), AirborneEnemy.Idle);
        anim.Add("move", Flier.Fly.Lasting(0.4f), AirborneEnemy.Move).OnEnter(eye.IdleSound).At(0.2f, eye.StepsSound);
        anim.Add("attack", frenzy, AirborneEnemy.Attack).At(0, eye.AttackSound).At(1, eye.finalAttack);
        anim.Dies(eye, Flier.Die.MoveY(Clip.Root, 0).Lasting(1.5f), AirborneEnemy.Death).At(0, eye.DieSound);
        KeepBarOverhead(eye);
    });

    static CircleCollider Round(Entity entity, float radius) => entity.Add(new CircleCollider(radius) { IsTrigger = true });

    /// <summary>These fliers turn to point at the hero, which would swing their bars round with them.</summary>
    static void KeepBarOverhead(HomingEnemy enemy)
    {
        var (bar, overhead) = (enemy.barPro.Entity, enemy.barPro.Entity.LocalPosition.XY());
        foreach (var state in enemy.anim.States) state.Drive(_ => bar.XY = enemy.Entity.XY + overhead);
    }

    /// <summary>Glows and throbs ever larger, as a warning of the blast.</summary>
    static Clip Swelling(float seconds) =>
        new Clip(seconds).Scale(Clip.Root, 1, 1.12f, 1, 1.16f, 1.04f, 1.22f, 1.1f, 1.35f).Show("rage").Fade("rage", 0.5f, 1);

    static Animator Equip(AirborneEnemy enemy, string art, Cries cries, float top, float reach)
    {
        var entity = enemy.Entity;
        enemy.Voice(cries);
        enemy.pointArrows = entity.Child(PlayerArrow.Holder);
        enemy.sensorMove = entity.RoundSensor("Move Sensor", Sight, enemy.triggerSensorMove, enemy.lostTriggerSensorMove);
        enemy.sensorAttack = entity.RoundSensor("Attack Sensor", reach, enemy.triggerSensorAttack, enemy.lostTriggerSensorAttack);
        return enemy.anim = enemy.Embody(art, middle: 0, top);
    }
}
