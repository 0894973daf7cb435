namespace Greenwarden.Content;

/// <summary>The parts that small enemies are put together from. They face left, and turn by mirroring the picture alone.</summary>
static class Anatomy
{
    /// <summary>What an enemy that falls to one hit leaves.</summary>
    public static readonly Template OneCoin = Pickups.Bundle(Pickups.Gold);

    /// <summary>Makes an entity an enemy with a rig and a hit box, which stands on the origin or is centred on it.</summary>
    public static (Rig Figure, BoxCollider HitBox) Embody(this Entity entity, string art, float width, float height, bool stands = true)
    {
        var middle = stands ? height / 2 : 0;
        entity.Marked(Tags.Enemy, Layers.Enemy).Child(PlayerArrow.Holder);
        entity.SparksWhenHit(middle);
        return (entity.Figure($"enemies/{art}.svg", Orders.Enemies, shadow: stands ? width * 1.1f : 0), entity.Trigger(width, height, y: middle));
    }

    /// <summary>Adds a zone on each side, and reports which one the hero is in (true for the right) and when he has left both.</summary>
    public static Entity Flanks(this Entity owner, float reach, float bottom, float top, Action<bool> found, Action? lost = null)
    {
        var flanks = owner.Child("Flanks");
        var (isLeft, isRight) = (false, false);
        flanks.HeroSensor("Left", new(-reach, bottom, 0, top), () => Note(ref isLeft, true, false), () => Note(ref isLeft, false, true));
        flanks.HeroSensor("Right", new(0, bottom, reach, top), () => Note(ref isRight, true, true), () => Note(ref isRight, false, false));
        return flanks;

        void Note(ref bool side, bool inside, bool nowRight)
        {
            side = inside;
            if (!flanks.IsActive) return;
            if (isLeft || isRight) found(nowRight);
            else lost?.Invoke();
        }
    }

    /// <summary>Adds a zone that calls back the first time the hero comes into it.</summary>
    public static void WakesWithin(this Entity owner, Rect area, Action wake)
    {
        Entity zone = null!;
        zone = owner.HeroSensor("Waking Zone", area, () =>
        {
            zone.Active = false;
            wake();
        });
    }

    /// <summary>Hurts the hero ahead of a figure in the hitting frames of a clip.</summary>
    public static AnimatorState Hits(this AnimatorState attack, Figure figure, float reach, float height, float blow)
    {
        var edge = figure.Entity.Child("Edge").Marked(layer: Layers.Sensor).Hidden();
        edge.Trigger(reach, height, y: height / 2);
        edge.Add(new WeaponEdge { hitPlayer = blow });
        return attack.At(Biped.Impact - 0.1f, () => edge.LocalPosition = new(figure.FlipX ? reach / 2 : -reach / 2, 0, 0))
            .During(Biped.Impact, Biped.Impact + 0.12f, edge);
    }

    /// <summary>Plays a sound at a fraction of a clip.</summary>
    public static AnimatorState Voiced(this AnimatorState state, float at, AudioSource voice, Sound sound) =>
        state.At(at, () => voice.PlayOnce(sound));

    /// <summary>Calls back whenever the sword or a shot reaches the entity.</summary>
    public static void WhenStruck(this Entity entity, Action struck) => entity.Add(new EventCTRL { triggerEnter = [struck, struck, null] });

    /// <summary>For what the first hit kills: cries out and leaves a coin.</summary>
    public static void DiesWith(this Entity entity, Cries cries, float coinHeight = 0.5f)
    {
        var isPaid = false;
        entity.WhenStruck(() =>
        {
            if (isPaid) return;
            isPaid = true;
            Audio.PlayAt(cries.Hit, entity.Position);
            entity.Leave(OneCoin, coinHeight);
        });
    }

    /// <summary>Drops coins, and sheds the arrows that stick in the entity.</summary>
    public static void Leave(this Entity entity, Template coins, float height = 0.5f)
    {
        entity.FindChild(PlayerArrow.Holder)?.Hidden();
        coins.Spawn(entity.Position + new Vector3(0, height, 0));
    }

    /// <summary>Adds a bar for a health of 50, which it fills.</summary>
    public static Box ShortHealthBar(this Entity owner, float height)
    {
        var (bar, fill) = owner.HealthBar(height, size: 1.5f);
        foreach (var box in bar.Entity.Children.Select(child => child.Get<Box>())) box.Width -= 50;
        fill.Entity.LocalPosition = new(-25, 0, 0);
        return fill;
    }
}
