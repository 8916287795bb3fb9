/*
 * Builds a side-on badger facing right from fixed shapes with no dice, working from legs to body
 * to head so that the nose, ear and eye go on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A badger with its striped face, snuffling along the woodland floor.</summary>
internal sealed class HiveBadger : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        // Each leg starts at y -50 and is 50 tall, so both feet end on y 0.
        p.Fill(Box(-80, -50, 30, 50, 10) | Box(40, -50, 30, 50, 10), Ink.Lighter(0.1f));
        p.Fill(Svg("M-110-50C-110-110-60-130 0-126C50-124 90-110 110-80L100-40Q0-30-110-50Z"), Slate.Lighter(0.15f)).With(Oval(-10, -60, 90, 20), Ink.Alpha(0.4f)).Model();
        p.Fill(Svg("M80-110C110-110 150-90 170-60Q170-44 150-44L90-54Z"), White).With(Svg("M96-104Q130-90 164-60L160-52Q124-80 90-92Z"), Ink).Shade(0.15f);
        p.Fill(Circle(172, -56, 8), Ink);
        p.Fill(Circle(96, -112, 12), White.Mix(Slate, 0.2f));
        p.Eye(124, -84, 4);
    }
}
