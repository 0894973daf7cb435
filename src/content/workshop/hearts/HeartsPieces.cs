namespace Greenwarden.Content;

/// <summary>What only the ranger meets: his slopes and ladders, hearts, and mosquitoes.</summary>
public static class HeartsPieces
{
    const float SingleReach = 5, SwarmReach = 3;

    static readonly Sound Heartbeat = Sound.Effect("heart", 0.35f, [Tones.Thud(140, 0.25f), .. Tones.Chime(0.08f, 0.18f, 784, 988, 1175)]);
    static readonly Sound Whine = Sound.Effect("mosquito whines", 0.1f,
        new Tone(Wave.Saw, 0.5f, 560, 680) { Volume = 0.07f, Attack = 0.1f, Cutoff = 2400, Vibrato = (17, 0.04f) });
    static readonly Sound Swat = Sound.Effect("mosquito swatted", 0.15f, Cries.Slime, new(Wave.Saw, 0.4f, 700, 180) { Volume = 0.1f, Cutoff = 2000 });

    public static readonly Template Heart = new("Heart", heart =>
    {
        heart.Marked(layer: Layers.Sensor).Halo("#ff8a9a70", 1.8f);
        heart.Add(new SpriteView(Workshop.Sheet["heart"]) { Order = Orders.Glow + 1, Bob = 0.08f });
        heart.Trigger(0.8f, 0.8f);
        heart.Add(new HeartCoin { soundHeart = Heartbeat });
    });

    /// <summary>A slope from a point that rises, or with a negative rise falls, to the right. Returns the x of its end.</summary>
    public static float Curve(this LevelBuilder level, float x, float y, float rise)
    {
        var end = x + MathF.Round(MathF.Abs(rise) / MathF.Tan(Ranger.Slope * Maths.Radians), 1);
        level.Hill((x, y), (end, y + rise)).Name = rise > 0 ? PlayerCtrl.RisingSlope : PlayerCtrl.FallingSlope;
        return end;
    }

    /// <summary>A ladder for the ranger. Stand it 0.6 from the cliff that it climbs.</summary>
    public static void RangerLadder(this LevelBuilder level, float x, float bottom, float top)
    {
        var (path, height) = (level.Ladder(x, bottom, top), top - bottom);
        path.Layer = Layers.Sensor;
        path.Child("Reach").Marked(Tags.Climp, Layers.Sensor).Trigger(0.6f, height + 0.4f, y: height / 2 + 0.2f);
        path.Child("Limit", 0, height + 2).Marked(layer: Layers.Sensor).Trigger(0.6f, 0.2f).Entity.Add<LimitClimb>();
    }

    /// <summary>A mosquito that hangs at a point until the hero is within 5 of it on either side.</summary>
    public static Mosquito Mosquito(this LevelBuilder level, float x, float y) => Hatch(level, level.Scene.Add("Mosquito", x, y), inSwarm: false);

    /// <summary>
    /// Three mosquitoes that come down behind the hero when he passes x, and fly to the right, 2 above the floor, as far as a point.
    /// He can outrun them.
    /// </summary>
    public static PatrollingMosquitoGroup Swarm(this LevelBuilder level, float x, float floor, float to)
    {
        var (start, high, low) = (x - 5, floor + 9, floor + 1.8f);
        var swarm = level.Scene.Add("Swarm", start, high).Hidden();
        swarm.Add(new Body { Kind = BodyKind.Kinematic });
        swarm.Trigger(0.2f, 0.2f);
        for (var i = 0; i < 3; i++) Hatch(level, swarm.Child("Member", -3 * i, i % 2 * 0.5f), inSwarm: true);
        level.Scene.Add(PatrollingMosquitoGroup.ToDown, start, high).Trigger(0.2f, 0.2f);
        level.Scene.Add(PatrollingMosquitoGroup.ToRight, start, low).Trigger(0.2f, 0.2f);
        level.Scene.Add(PatrollingMosquitoGroup.Stop, to, low).Trigger(0.2f, 2);
        level.Scene.Add("Swarm Alarm", x, floor + 4).Marked(layer: Layers.Sensor).Trigger(0.5f, 8).Entity
            .Add(new MosquitoGroupShow { mosquitoGroup = swarm });
        return swarm.Add<PatrollingMosquitoGroup>();
    }

    static Mosquito Hatch(LevelBuilder level, Entity holder, bool inSwarm)
    {
        var reach = inSwarm ? SwarmReach : SingleReach;
        var body = holder.Child("Body").Marked(Tags.Enemy, Layers.Enemy);
        body.Figure("workshop/hearts/mosquito.svg", Orders.Enemies, facesLeft: false).FlipX = !inSwarm;
        body.Add(new Body { Kind = BodyKind.Kinematic });
        var (shape, voice, anim) = (body.Add(new CircleCollider(0.35f)), body.Speaker(), body.Add<Animator>());
        var buzz = Flier.Fly.Lasting(0.14f).MoveY(Clip.Root, -0.015f, 0.015f);
        anim.Add("fly", buzz, 0);
        anim.Add("die", Flier.Die.MoveY(Clip.Root, 0, 0), () => anim.GetBool(AnimKeys.IsDie)).OnEnter(() =>
        {
            // It drops to the ground, and is no longer in the hero's way.
            (shape.Enabled, body.Layer, shape.Enabled) = (false, Layers.Walker, true);
            voice.PlayOnce(Swat);
            Effects.Impact.Spawn(body.Position);
        });
        anim.Add("attack", buzz.Turn(Clip.Root, -18, -22), () => anim.GetBool(Game.Mosquito.IsAttack)).OnEnter(() => voice.PlayOnce(Whine));

        Entity Sensor(string name, float x, float width) => holder.Child(name, x, -1).Marked(layer: Layers.Sensor).Trigger(width, 5).Entity;
        Sensor("Close", 0, 4).Add(new CheckForAttackMosquito { Mosquito = body });
        return body.Add(new Mosquito
        {
            type = inSwarm ? Game.Mosquito.SwarmType : "",
            gameCtrl = level.Controller,
            player = level.Controller.player,
            mosquitoCheckRight = Sensor("Right", reach / 2, reach).Add(new MosquitoCheck { right = true, Mosquito = body }),
            mosquitoCheckLeft = Sensor("Left", -reach / 2, reach).Add(new MosquitoCheck { left = true, Mosquito = body }),
        });
    }
}
