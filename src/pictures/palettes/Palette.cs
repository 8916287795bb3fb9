namespace Tavorin.Pictures;

/// <summary>The light and the weather of a picture. Derive a season or a room from a stock one by <c>with</c>.</summary>
internal sealed record Palette
{
    public required Colour Zenith { get; init; }

    public required Colour Sky { get; init; }

    /// <summary>The sky at the horizon.</summary>
    public required Colour Glow { get; init; }

    /// <summary>The sun or moon, and every highlight.</summary>
    public required Colour Sun { get; init; }

    /// <summary>What every colour is multiplied by.</summary>
    public required Colour Light { get; init; }

    public required Colour Shadow { get; init; }

    /// <summary>What distant things fade into.</summary>
    public required Colour Haze { get; init; }

    public required Colour Cloud { get; init; }

    public required Colour Shallows { get; init; }

    public required Colour Deeps { get; init; }

    public Colour Grass { get; init; } = 0x7DBB62;

    public Colour Rock { get; init; } = 0x8F7F9F;

    public Colour Sand { get; init; } = 0xF5D49B;

    public IReadOnlyList<Colour> Foliage { get; init; } = [0x56A66B, 0x3C9168, 0x7FB857, 0x2F8570, 0x9BC257];

    /// <summary>Whether the moon and the stars are out.</summary>
    public bool IsDark { get; init; }

    /// <summary>How high the sun stands, from 0 at the horizon to 1.</summary>
    public float SunHeight { get; init; } = 0.75f;

    public Palette InAutumn => this with { Grass = 0xC4B058, Foliage = [0xE8873A, 0xD4553B, 0xF0B542, 0xB8483F, 0xA9A845] };

    public Palette InSpring => this with { Grass = 0x93CC6B, Foliage = [0xF5A3BC, 0x8CC765, 0xF7BFD0, 0x62B56F, 0xE788AE] };

    public Colour Illuminate(Colour colour, float haze) => colour.IsExact ? colour : colour.Times(Light).Mix(Haze, haze);
}
