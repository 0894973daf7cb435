namespace Greenwarden.Game;

/// <summary>Watches one side of a mosquito, and turns it that way.</summary>
public sealed class MosquitoCheck : Component
{
    public bool left, right, isPlayer;
    public Entity Mosquito = null!;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player && (left || right)) (isPlayer, Mosquito.Get<Figure>().FlipX) = (true, left);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player) Mosquito.Get<Animator>().Set(Game.Mosquito.IsAttack, isPlayer = false);
    }
}

/// <summary>Plays a mosquito's attack while the hero is close.</summary>
public sealed class CheckForAttackMosquito : Component
{
    public Entity Mosquito = null!;

    protected override void OnZoneStay(Collider other) => Note(other, true);

    protected override void OnZoneExit(Collider other) => Note(other, false);

    void Note(Collider other, bool isClose)
    {
        if (other.Tag == Tags.Player) Mosquito.Get<Animator>().Set(Game.Mosquito.IsAttack, isClose);
    }
}

/// <summary>Lets a hidden swarm out.</summary>
public sealed class MosquitoGroupShow : Component
{
    public Entity mosquitoGroup = null!;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) mosquitoGroup.Active = true;
    }
}

/// <summary>Moves a swarm down, then right, then stops it, by the names of the way-points that it meets.</summary>
public sealed class PatrollingMosquitoGroup : Component
{
    public const string Stop = "point_stop_patrolling_mosquito", ToDown = Stop + " To Down", ToRight = Stop + " To Right";

    public Body rb = null!;
    public bool isEndMove, isDownMove, isRightMove;

    protected override void OnStart() => rb = Entity.Get<Body>();

    protected override void OnFrame() => rb.Velocity = isEndMove ? default : isRightMove ? new(4.5f, 0) : isDownMove ? new(0, -4) : rb.Velocity;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Name is Stop or ToDown or ToRight) (isEndMove, isDownMove, isRightMove) = (other.Name == Stop, other.Name == ToDown, other.Name == ToRight);
    }
}
