using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>
/// A boss's room at the end of a level: a porch with a checkpoint, a gate, a floor and a far wall.
/// The gate shuts behind the hero, and opens again when a revive has put him back in the porch.
/// </summary>
public sealed class Lair
{
    public const float Porch = 7, Width = 22, Height = 12, Wall = 3;

    /// <summary>From the start of the porch to the back of the far wall.</summary>
    public const float Length = Porch + Width + Wall;

    /// <summary>The name of the entity at the foot of the gate.</summary>
    public const string RootName = "Lair";

    /// <summary>The name of the zone in the gateway that no shot passes.</summary>
    public const string Ward = "Ward";

    static readonly Sound Clang = Sound.Effect("gate shuts", 0.4f, Thud(90, 0.5f, 0.3f), Cries.Metal with { From = 240, To = 230 }, Cries.Stone);

    readonly LevelBuilder level;

    internal Lair(LevelBuilder level, float x, float y, Phrase name, int health)
    {
        this.level = level;
        level.Ground(x, x + Length, y);
        level.Block(x + Porch + Width, y, x + Length, y + Height + 2);
        // A wide window sees past the far wall.
        level.Ground(x + Length, x + Length + 6, y + Height + 2);
        level.Fence(x, y);
        level.Checkpoint(x + 2, y);
        Root = level.Scene.Add(RootName, x + Porch, y);
        Root.Child(Ward, -0.5f, Height / 2).Trigger(1, Height + 2);
        Root.Child("Lamp", Width / 2, 4).Add(new Light(17, "#fff0dc"));

        Arena = new(level, new(x + Porch, y, x + Porch + Width, y + Height - 1.5f), name);
        // The boss sets the bar's width to its health, so the bar is scaled to make that a full one.
        (Arena.Width.Width, Arena.Width.Entity.Scale) = (health, new(100f / health, 1, 1));
        Border = Root.Child("Border");
        AddGate();
    }

    /// <summary>The hero has come in, for the first time or after a revive.</summary>
    public event Action? Entered;

    /// <summary>The hero is in the porch.</summary>
    public event Action? Left;

    /// <summary>Stands on the floor just inside the gate; the room runs <see cref="Width"/> to its right.</summary>
    public Entity Root { get; }

    /// <summary>Holds the gate.</summary>
    public Entity Border { get; }

    public BossArena Arena { get; }

    internal static Drawing Props => Art.Load("bosses/lair.svg");

    /// <summary>Stands a picture behind the fight at each of some distances from the gate.</summary>
    internal void Dress(string prop, params float[] places)
    {
        foreach (var x in places) Root.Child("Prop", x).Show(Props[prop], Orders.BackProps).FlipX = x > Width / 2;
    }

    /// <summary>
    /// Ends the fight and starts the win controller, which stops the hero, ahead of the boss's own call of the win.
    /// From the boss's fall nothing in the lair can hurt the hero any more: he is spared at once, not a tick later.
    /// </summary>
    internal void Conquer()
    {
        Arena.End();
        Arena.Rumble(0.8f);
        level.Win.Entity.Active = true;
        PlayerCtrlV2.instance.isWinner = true;
    }

    void AddGate()
    {
        const float sunk = -Height - 0.5f;
        var bars = Border.Child("Bars", -0.4f, sunk);
        var picture = bars.Show(Props["gate"], Orders.Terrain - 1);
        var barrier = Border.Child("Barrier", -0.4f, Height).Add(new BoxCollider(0.8f, Height * 2) { Enabled = false });
        var view = Arena.Camera.Bounds!.Value;
        picture.Enabled = false;

        Root.HeroSensor("Inside", new(1.5f, 0, Width, Height * 2), () => Shut(true));
        Root.HeroSensor("Porch", new(-Porch, 0, -1, Height), () => Shut(false));

        void Shut(bool isShut)
        {
            if (barrier.Enabled == isShut) return;
            barrier.Enabled = picture.Enabled = isShut;
            Tween.MoveLocal(bars, bars.LocalPosition with { Y = isShut ? 0 : sunk }, 0.35f);
            // A boss may be holding the camera when the hero rises again, and he must be in view all the same.
            Arena.Camera.Bounds = isShut ? view : view.Including(Root.XY - new Vector2(Porch, 0));
            if (isShut)
            {
                Audio.Play(Clang);
                Arena.Begin();
            }
            (isShut ? Entered : Left)?.Invoke();
        }
    }
}
