namespace Greenwarden.Platform;

/// <summary>A seeded source of chance: the same seed gives the same numbers on every machine.</summary>
public sealed class Chance(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return ((z ^ (z >> 31)) >> 40) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Whole(int min, int max) => min + (int)((max - min) * (double)Next());

    public bool OneIn(float odds) => Next() * odds < 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];
}
