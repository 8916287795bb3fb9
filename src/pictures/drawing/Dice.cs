namespace Tavorin.Pictures;

/// <summary>Seeded chance that gives the same throws on every machine and runtime.</summary>
internal sealed class Dice(ulong seed)
{
    private ulong _state = seed;

    public Dice(string seed) : this(seed.Aggregate(0xCBF29CE484222325, (hash, letter) => (hash ^ letter) * 0x100000001B3))
    {
    }

    /// <summary>Dice of their own, so that what one thing throws never disturbs the next.</summary>
    public Dice Fork() => new(Next());

    public float Between(float low, float high) => low + (high - low) * (Next() >> 40) / (1 << 24);

    /// <summary>A number within <paramref name="spread"/> of <paramref name="middle"/>.</summary>
    public float Near(float middle, float spread) => Between(middle - spread, middle + spread);

    /// <summary>A whole number; both ends are included.</summary>
    public int Count(int low, int high) => low + (int)(Next() % (ulong)(high - low + 1));

    public bool Chance(float odds = 0.5f) => Between(0, 1) < odds;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Count(0, choices.Count - 1)];

    public T[] Shuffled<T>(params IEnumerable<T> items) => [.. items.OrderBy(_ => Next())];

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
