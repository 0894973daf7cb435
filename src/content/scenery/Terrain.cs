namespace Greenwarden.Content;

/// <summary>A kind of ground.</summary>
/// <param name="GroundName">The name of its entities, which picks the sound of a step.</param>
/// <param name="Sheet">
/// A sheet with a repeating "body"; a "lip" for floors and a "side" for walls and ceilings, both repeating along x with the
/// outline at y = 0; a "cap" for the right end of a lip; and any number of "tuft…" to scatter on floors and "hang…" on ceilings.
/// </param>
/// <param name="Deep">What the body is multiplied by, far from any floor.</param>
public sealed record Terrain(string GroundName, string Sheet, Color Deep)
{
    public static readonly Terrain Grass = new(GroundNames.Grass, "scenery/forest/grass.svg", "#5450a0");
    public static readonly Terrain Bank = new(GroundNames.Grass, "scenery/river/bank.svg", "#6a5478");
    public static readonly Terrain Timber = new(GroundNames.Wood, "scenery/river/timber.svg", "#8a7890");
    public static readonly Terrain Rock = Stony("scenery/cave/rock.svg", "#504a70", 0.55f);
    public static readonly Terrain Cobbles = new(GroundNames.Stone, "scenery/village/cobbles.svg", "#504880") { TuftDensity = 0.5f, Sway = 3 };
    public static readonly Terrain Moss = new(GroundNames.Grass, "scenery/night/moss.svg", "#585890") { Sway = 3 };
    public static readonly Terrain Snow = new(GroundNames.Snow, "scenery/snow/snow.svg", "#50548c") { TuftDensity = 0.5f, Sway = 0 };
    public static readonly Terrain Seabed = new(GroundNames.Stone, "scenery/sea/seabed.svg", "#485c88") { Sway = 9 };
    public static readonly Terrain Cliff = new(GroundNames.Grass, "scenery/sky/cliff.svg", "#80607c") { TuftDensity = 0.6f, Sway = 3 };
    public static readonly Terrain Bricks = Stony("scenery/crypt/bricks.svg", "#485468", 0.35f);
    public static readonly Terrain Ash = Stony("scenery/plain/ash.svg", "#705868", 0.7f);
    public static readonly Terrain Ashlar = Stony("scenery/fortress/ashlar.svg", "#585074", 0.2f);
    public static readonly Terrain Amethyst = Stony("scenery/fortress/tower.svg", "#585080", 0.25f);
    public static readonly Terrain Carpeted = Stony("scenery/fortress/hall.svg", "#584864", 0.15f);

    /// <summary>Tufts in a unit of floor.</summary>
    public float TuftDensity { get; init; } = 0.9f;

    /// <summary>Degrees that the tufts sway.</summary>
    public float Sway { get; init; } = 6;

    static Terrain Stony(string sheet, Color deep, float tufts) => new(GroundNames.Stone, sheet, deep) { TuftDensity = tufts, Sway = 0 };
}
