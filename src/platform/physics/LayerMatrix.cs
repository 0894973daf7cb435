namespace Greenwarden.Platform;

/// <summary>Which physics layers meet, for solid contacts and triggers alike. Queries take their own mask.</summary>
public sealed class LayerMatrix
{
    public const int AllLayers = -1;

    readonly int[] masks = new int[32];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Lets a layer meet each of the others, both ways.</summary>
    public LayerMatrix Meet(int layer, params ReadOnlySpan<int> others)
    {
        masks[layer] |= Mask(others);
        foreach (var other in others) masks[other] |= 1 << layer;
        return this;
    }

    public void Ignore(int a, int b)
    {
        masks[a] &= ~(1 << b);
        masks[b] &= ~(1 << a);
    }

    public bool Meets(int a, int b) => (masks[a] & (1 << b)) != 0;

    /// <summary>The layers that a layer meets.</summary>
    public int MaskOf(int layer) => masks[layer];
}

/// <summary>How a solid collider rubs and bounces. Two frictions mix as the root of their product.</summary>
public sealed record Surface(float Friction, float Bounce = 0)
{
    public static readonly Surface Plain = new(0.4f), Slippery = new(0);
}
