namespace Greenwarden.Game;

/// <summary>A zone that remembers whether something is inside. The name of its entity, letter for letter, is its role.</summary>
public sealed class Check : Component
{
    public const string Left = "Check left", Right = "Check right", ForMove = "Check For Move", ForAttack = "Check For Attack";
    public const string ForBorn = "Check For Born", ForStopLeft = "Check For Stop Left", ForStopRight = "Check For Stop Right";

    /// <summary>The name of the enemy that the two stop roles wait for.</summary>
    public string nameEnemy = "";

    public bool isCheckLeft, isCheckRight, isCheckForMove, isCheckForAttack, isCheckForBorn, isCheckForStopLeft, isCheckForStopRight;

    protected override void OnZoneEnter(Collider other) => Note(other, inside: true);

    protected override void OnZoneExit(Collider other) => Note(other, inside: false);

    void Note(Collider other, bool inside)
    {
        var (isHero, isOwner) = (other.Tag == Tags.Player, other.Name == nameEnemy);
        switch (Entity.Name)
        {
            case Left when isHero: isCheckLeft = inside; break;
            case Right when isHero: isCheckRight = inside; break;
            case ForMove when isHero: isCheckForMove = inside; break;
            case ForAttack when isHero: isCheckForAttack = inside; break;
            case ForBorn when isHero: isCheckForBorn = inside; break;
            case ForStopLeft when isOwner: isCheckForStopLeft = inside; break;
            case ForStopRight when isOwner: isCheckForStopRight = inside; break;
        }
    }
}
