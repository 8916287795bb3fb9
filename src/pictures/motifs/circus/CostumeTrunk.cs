/*
 * Paints an open trunk from back to front: lid, ruff, feathers, club, then the chest. The chest
 * must come last, because its front covers the lower ends of the contents; the feathers, for
 * instance, start at y -90 and -92, below the rim at -100.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A travelling trunk, its lid thrown back, spilling feathers, a ruff and a juggling club.</summary>
internal sealed class CostumeTrunk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Navy, Red.Darker(0.2f), Forest, Bark);
        p.Shadow(100);
        p.Fill("M-96-150Q0-176 96-150L100-100H-100Z", paint.Lighter(0.1f)).Lines(Many(Line(-60, -160, -62, -100), Line(60, -160, 62, -100)), Gold, 6).Shade(0.2f);
        p.Fill(Puff(-40, -100, 30, 20, 7, d), White).With(Many(6, i => Box(-70 + i * 10, -120, 5, 40)), Red.Alpha(0.7f));
        p.Fill(Leaf(10, -90, -10, -190, 14, -8) | Leaf(20, -92, 40, -186, 12, 6), d.Pick(Pink, Azure, Lemon)).Shade(0.2f);
        // The band turns about its own centre, (60 + 15, -150 + 3), to lie across the slanted
        // club.
        p.Fill(Svg("M50-100L80-170Q88-178 92-168L70-96Z"), Cream).With(Box(60, -150, 30, 6).Turned(-65, 75, -147), Red);
        p.Fill(Box(-100, -100, 200, 100, 6), paint).Lines(Many(Line(-64, -100, -64, 0), Line(64, -100, 64, 0)), Gold, 8)
            .With(Box(-100, -100, 200, 12), paint.Lighter(0.2f)).With(Box(-12, -90, 24, 20, 3), Gold).With(Star(0, -46, 18, 7), Cream.Alpha(0.8f)).Round(0.25f);
    }
}
