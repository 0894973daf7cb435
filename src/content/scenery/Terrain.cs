namespace Greenwarden.Content;

/// <summary>A kind of ground.</summary>
/// <param name="GroundName">The name of its entities, which picks the sound of a step.</param>
/// <param name="Sheet">
/// A sheet with a repeating "body"; a "lip" for floors and a "side" for walls and ceilings, both repeating along x with the
/// outline at y = 0; a "cap" for the right end of a lip; and any number of "tuft…" to scatter on floors and "hang…" on ceilings.
/// </param>
/// <param name="Deep">What the body is multiplied by, far from any floor.</param>
public sealed partial record Terrain(string GroundName, string Sheet, Color Deep)
{
    public static readonly Terrain Grass = new(GroundNames.Grass, "scenery/forest/grass.svg", "#5450a0");

    /// <summary>Tufts in a unit of floor.</summary>
    public float TuftDensity { get; init; } = 0.9f;

    /// <summary>Degrees that the tufts sway.</summary>
    public float Sway { get; init; } = 6;
}
