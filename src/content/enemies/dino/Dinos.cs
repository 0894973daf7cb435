namespace Greenwarden.Content;

public static class Dinos
{
    const float BiteReach = 2.2f;

    static readonly Cries Voice = new("dino", 150);

    static readonly Clip Stand = Quadruped.Idle.Turn("jaw", 0, -6).Turn("legF", 8).Turn("legB", -8);
    static readonly Clip Stride = Quadruped.Walk.Turn("legF", 30, -30).Turn("legB", -30, 30);
    static readonly Clip Bite = Quadruped.Bite.Lasting(1.1f).Turn("legF", 8, 22, -24, 8).Turn("legB", -8, 10, -34, -8);
    static readonly Clip Flinch = new Clip(0.2f).Turn("head", 0, 24, 0).Turn("jaw", 0, -30, 0).Turn("body", 0, 9, 0).ScaleY("eyes", 0.2f);

    static readonly Clip Fall = new Clip(0.6f)
        .MoveY(Clip.Root, 0, 0.25f, -0.45f).Turn("head", 0, 30, -38).Turn("jaw", 0, -30, -10).Turn("legF", 0, 85).Turn("legB", 0, -80)
        .Turn("tail", 0, -20, 12).ScaleY("eyes", 0.12f);

    /// <summary>Patrols 3 units to each side, and doesn't fall: it needs 8 units of level ground.</summary>
    public static readonly Template Dino = Patrolling(-3, 3, speed: 2.5f);

    /// <summary>A dino that patrols between two distances from where it is put; a negative speed sets it off to the left.</summary>
    public static Template Patrolling(float left, float right, float speed) => new("Dino", root =>
    {
        // On the default layer, since it must also meet the hero's feet.
        var body = root.Child("Body").Marked(Tags.Dino);
        body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Speaker();
        body.Trigger(1.5f, 1.5f, y: 0.75f);
        body.SparksWhenHit(0.9f);
        var figure = body.Figure("enemies/dino/dino.svg", Orders.Enemies, facesLeft: false, shadow: 1.8f);
        var (bar, width) = body.Child("Canvas", 0, 1).HealthBar(1.5f);
        var dino = body.Add(new Dino
        {
            checkLeft = Sensor(new CheckPosLeft { Dino = body }, CheckPosLeft.Side),
            checkRight = Sensor(new CheckPosRight { Dino = body }, CheckPosRight.Side),
            leftBound = root.Child("Left Bound", left),
            rightBound = root.Child("Right Bound", right),
            health = bar.Entity.Add(new EnemyHealth { healthBar = width }),
            healthBar = bar.Entity,
        });
        (dino.speed, dino.minDelay, dino.maxDelay, dino.hitPlayer) = (speed, 0.6f, 1.4f, 10);
        (dino.attackSoundClip, dino.stepsSoundClip, dino.hitSoundClip, dino.dieSoundClip) = (Voice.Attack, Voice.Steps, Voice.Hit, Voice.Die);
        Animate(dino, body.Add<Animator>(), figure);

        // The two sensors keep at unequal distances, which their shapes make up for.
        Entity Sensor(DinoSensor sensor, float side)
        {
            var zone = root.Child(sensor.GetType().Name, side).Marked(layer: Layers.Sensor);
            zone.Trigger(BiteReach - 0.4f, 1.6f, MathF.Sign(side) * (BiteReach / 2 + 0.2f) - side, 0.8f);
            return zone.Add(sensor).Entity;
        }
    });

    static void Animate(Dino dino, Animator anim, Figure figure)
    {
        // The body hears the jaws touch the hero as it would a touch of its own.
        var jaws = dino.Entity.Child("Jaws").Marked(layer: Layers.Sensor).Hidden().Trigger(BiteReach, 1.2f);
        anim.Add("idle", Stand, 0);
        anim.Add("die", Fall, () => anim.GetBool(AnimKeys.IsDie)).ForGood().At(0, dino.dieSound).At(1, dino.stopDie);
        anim.Add("hurt", Flinch, () => anim.GetBool(AnimKeys.IsHurt)).At(0, dino.hitSound).At(1, dino.stopHurt).Then("hurt");
        anim.Add("bite", Bite, () => anim.GetBool(Game.Dino.IsAttack)).Then("bite")
            .At(0.4f, dino.attackSound, () => jaws.Offset = new(figure.FlipX ? -BiteReach / 2 : BiteReach / 2, 0.8f))
            .During(Biped.Impact, 0.68f, jaws.Entity);
        anim.Add("run", Stride, () => anim.GetBool(Game.Dino.IsRun)).At(0.05f, dino.stepsSound).At(0.55f, dino.stepsSound);
    }
}
