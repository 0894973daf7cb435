namespace Greenwarden.Platform;

/// <summary>A value between two ends, set by dragging or by a pair of keys.</summary>
public sealed class Slider : Control
{
    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool IsVertical { get; init; }

    /// <summary>A child box that is stretched from the start to the value.</summary>
    public Box? Fill { get; set; }

    /// <summary>A child box that is anchored at the value.</summary>
    public Box? Handle { get; set; }

    /// <summary>Keys that lower and raise the value while they are held.</summary>
    public (Key Less, Key More)[] Keys { get; set; } = [];

    /// <summary>The share of the whole range that a held key covers in a second.</summary>
    public float KeySpeed { get; set; } = 0.8f;

    /// <summary>Raised when the player changes the value, not when code sets it.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            Arrange();
        }
    }

    protected override void OnEnable() => Arrange();

    internal override void Drag(Vector2 point, in Layout layout)
    {
        var at = (point - layout.Area.Min) / layout.Area.Size;
        Move(Maths.Lerp(Min, Max, IsVertical ? at.Y : layout.Mirrored ? 1 - at.X : at.X));
    }

    internal override void ReadKeys()
    {
        foreach (var (less, more) in Keys)
            if (Input.Held(less) != Input.Held(more) && IsReachable)
                Move(Value + (Input.Held(more) ? 1 : -1) * (Max - Min) * KeySpeed * Engine.TickSeconds);
    }

    void Move(float to)
    {
        var before = Value;
        if (float.IsFinite(to)) Value = to;
        if (Value != before) Raise(() => Changed?.Invoke(Value));
    }

    void Arrange()
    {
        var share = (Value - Min) / (Max - Min);
        Fill?.AnchorMax = IsVertical ? new(1, share) : new(share, 1);
        Handle?.At(IsVertical ? new(0.5f, share) : new(share, 0.5f));
    }
}

/// <summary>Shows a value against a maximum by stretching a child box that fills its parent.</summary>
public sealed class ProgressBar(Box fill) : Component
{
    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Fraction => fill.AnchorMax.X;

    public void SetValue(float value, float maximum) => fill.AnchorMax = new(Maths.Clamp01(value / maximum), 1);
}
