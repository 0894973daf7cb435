namespace Greenwarden.Content;

/// <summary>Pieces that the bosses of the lairs and their shots share.</summary>
static class BossWiring
{
    /// <summary>Adds a child zone that hurts the hero as he enters it, or as it is switched on round him.</summary>
    public static Entity Harm(this Entity owner, Rect area, float points, bool breaksShield = false) => owner.HeroSensor("Harm", area, () =>
    {
        if (breaksShield) PlayerCtrlV2.instance.damagePlayerOneHit100(points);
        else PlayerCtrlV2.instance.damagePlayer(points);
    });

    /// <summary>Breaks a shot at the gateway of a lair, and perhaps on the ground.</summary>
    public static void BreaksAtTheGate(this Entity shot, Template debris, bool andOnGround = false)
    {
        shot.Add(new EventCtrlName { name = Lair.Ward, triggerEnter = Break });
        if (andOnGround) shot.Add(new EventCTRLV2 { tag = Tags.Ground, triggerEnter = Break });

        void Break()
        {
            debris.Spawn(shot.Position);
            shot.Remove();
        }
    }

    /// <summary>Answers every hit with a red flash, sparks and a cry, whatever clip is playing.</summary>
    public static void WincesWhenHit(this Entity boss, float height, Sound cry)
    {
        var (material, voice) = (boss.Get<Figure>().Material, boss.Speaker());
        Action fade = () => material.Disable(Material.HitEffect);
        boss.SparksWhenHit(height);
        boss.Add(new EventCTRL { triggerEnter = [Wince, Wince, null] });

        void Wince()
        {
            material.Enable(Material.HitEffect);
            voice.PlayOnce(cry);
            voice.After(0.12f, fade);
        }
    }

    /// <summary>Adds an unseen wall from the floor up, which only the hero meets, so that he can't get behind a boss that never turns.</summary>
    public static void BarsTheWay(this Entity boss, float halfWidth) =>
        boss.Child("Bulk", 0, Lair.Height).Marked(layer: Layers.Sensor).Add(new BoxCollider(halfWidth * 2, Lair.Height * 2));

    /// <summary>Never leaves this state, whatever the parameters say later.</summary>
    public static AnimatorState ForGood(this AnimatorState state) => state.To(state.Name, () => true);
}
