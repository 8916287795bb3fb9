namespace Tavorin.Pictures.Motifs;

/// <summary>A glass drum of a garden module, its rows of greens lit from within, with end caps and a solar wing.</summary>
internal sealed class OrbitGreenhouse : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Both(() => p.SolarPanel(96, -20, 48, 40));
        p.Fill(Box(-90, -50, 180, 100, 46), Down(Mint.Lighter(0.4f).Alpha(0.85f), Teal.Lighter(0.3f).Alpha(0.85f)))
            .With(Many(3, i => Box(-72, -30 + i * 24, 144, 12, 5)), Down(Lime, Green)).With(Many(12, i => Circle(-64 + i * 12, -32 + i % 3 * 24, 6)), Green.Lighter(0.2f))
            .With(Many(5, i => Circle(-50 + i * 24, -20 + i % 2 * 24, 4)), Coral).Lines(Many(5, i => Line(-60 + i * 30, -50, -60 + i * 30, 50)), White.Alpha(0.7f), 3).Shine(0.2f);
        p.Fill(Box(-104, -40, 24, 80, 10) | Box(80, -40, 24, 80, 10), White).With(Box(-104, -6, 24, 12) | Box(80, -6, 24, 12), Gold).Round();
        p.Halo(0, 0, 80);
    }
}
