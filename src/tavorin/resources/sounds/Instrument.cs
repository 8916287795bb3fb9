namespace Tavorin.Sounds;

/// <summary>A timbre: sine overtones that swell over <paramref name="Attack"/> and die over <paramref name="Release"/> seconds once let go.</summary>
internal sealed record Instrument(double Attack, double Release, params Instrument.Overtone[] Overtones)
{
    /// <summary>A wooden bar under a yarn mallet.</summary>
    public static readonly Instrument Marimba = new(0.003, 0.08, new(1, 1, 0.16), new(3.98, 0.16, 0.035), new(9.2, 0.025, 0.012));

    /// <summary>A dry knock, too short to have much of a pitch.</summary>
    public static readonly Instrument Woodblock = new(0.0015, 0.03, new(1, 1, 0.018), new(1.58, 0.3, 0.01), new(2.7, 0.12, 0.006));

    /// <summary>A small bell; its detuned twin makes it shimmer.</summary>
    public static readonly Instrument Celesta = new(
        0.004, 0.5, new(1, 1, 0.8), new(1.002, 0.25, 1.1), new(2, 0.14, 0.4), new(3, 0.04, 0.2), new(4.02, 0.06, 0.09));

    public static readonly Instrument FeltPiano = new(
        0.01, 0.6, new(1, 1, 1.1), new(2.001, 0.32, 0.6), new(3.004, 0.1, 0.35), new(4.01, 0.04, 0.2));

    public static readonly Instrument Bass = new(0.03, 0.5, new(1, 1, 2.2), new(2, 0.4, 1.4), new(3, 0.12, 0.8));

    public static readonly Instrument Pad = new(
        1.1, 1.3, new(0.9985, 1, 12), new(1.0015, 0.6, 12), new(2.002, 0.22, 9), new(2.997, 0.07, 6));

    /// <summary>The share of its full strength that a note has, <paramref name="time"/> seconds after it was struck.</summary>
    public double Envelope(double time, double held) => Smooth(time / Attack) * Smooth(1 - (time - held) / Release);

    private static double Smooth(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);

    /// <summary>A sine at <paramref name="Ratio"/> times the pitch, which falls to about a third every <paramref name="Decay"/> seconds.</summary>
    internal readonly record struct Overtone(double Ratio, double Level, double Decay);
}
