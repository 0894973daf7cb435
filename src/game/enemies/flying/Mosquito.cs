/*
 * Chases the hero by tweening its parent while a side sensor holds him, and ends in one of two
 * ways. Touching him tries to sting and removes the parent at once; a weapon hit kills it and lets
 * the body drop before removal. Either outcome sets a flag that stops the chase.
 */
namespace Greenwarden.Game;

/// <summary>Dives at the older hero's head and takes a heart. It flies by moving its parent.</summary>
public sealed class Mosquito : Component
{
    public const string SwarmType = "Group", IsAttack = "isAttack";

    public GameCtrl gameCtrl = null!;
    public Entity player = null!;
    public MosquitoCheck mosquitoCheckRight = null!, mosquitoCheckLeft = null!;

    /// <summary>"Group" for a member of a swarm.</summary>
    public string type = "";

    public Animator animPlayer = null!, animMosquito = null!;
    public Body rb = null!;

    /// <summary>It has touched the hero.</summary>
    public bool isDamage;

    public bool isDie;

    bool IsInSwarm => type == SwarmType;

    protected override void OnStart() => (animPlayer, animMosquito, rb) = (player.Get<Animator>(), Entity.Get<Animator>(), Entity.Get<Body>());

    protected override void OnFrame()
    {
        // Started again each frame, so the flight follows the head as it moves. A swarm member
        // answers only to its right sensor.
        if (!isDie && !isDamage && (mosquitoCheckRight.isPlayer || (mosquitoCheckLeft.isPlayer && !IsInSwarm)))
            Tween.Move(Entity.Parent!, player.FindChild("Head")!.Position, IsInSwarm ? 0.5f : 3);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag != Tags.Player || isDie) return;
        isDamage = true;
        if (IsInSwarm) damagePlayerOfMosquitoGroup();
        else damagePlayerOfMosquitoOne();
        Entity.Parent!.Remove();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is Tags.SwordDamage or Tags.EnergyPower) mosquitoDie();
    }

    void damagePlayerOfMosquitoGroup() => Sting(gameCtrl.hitPlayerOfMosquitoGroup);

    void damagePlayerOfMosquitoOne() => Sting(gameCtrl.hitPlayer);

    void Sting(Action closeWindow)
    {
        // This static flag is shared by all mosquitoes: while it is not 0, a touch costs no heart.
        if (GameCtrl.isHit != 0) return;
        GameCtrl.isHit = 1;
        // Compares before lowering: 3 hearts become 2 and play the hurt clip, while 1 becomes 0
        // and goes straight to hitPlayer.
        if (gameCtrl.health-- == 1)
        {
            gameCtrl.hitPlayer();
            return;
        }
        animPlayer.Set(AnimKeys.IsHurt, true);
        closeWindow();
    }

    void mosquitoDie()
    {
        animMosquito.Set(AnimKeys.IsDie, isDie = true);
        // A running tween would otherwise go on carrying the parent toward the hero during the
        // fall.
        Tween.Stop(Entity.Parent!);
        Entity.Parent!.Remove(2);
        rb.Kind = BodyKind.Dynamic;
    }
}
