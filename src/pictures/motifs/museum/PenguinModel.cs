/*
 * Builds the bird from back to front on its ice block: dark body, white belly with a gold throat,
 * flippers, beak, feet and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A model emperor penguin standing on a block of painted ice.</summary>
internal sealed class PenguinModel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Poly(-70, 0, -60, -50, 60, -50, 76, 0), Azure.Lighter(0.4f)).With(Poly(-20, -50, 10, -50, -10, -10), White.Alpha(0.5f)).Shade(0.3f);
        p.Fill(Svg("M-40-54C-60-120-50-220 0-250C40-230 56-120 40-54Z"), Ink).Shade(0.15f);
        p.Fill(Svg("M-24-60C-36-120-30-190 6-210C30-190 36-120 24-60Z"), White).With(Box(-30, -200, 60, 20), Gold.Alpha(0.6f)).Shade(0.2f);
        p.Fill(Leaf(-40, -180, -64, -90, 14) | Leaf(40, -180, 64, -90, 14), Ink.Lighter(0.1f));
        p.Fill(Poly(12, -236, 50, -226, 14, -222), Orange);
        // The feet span -61 to -47, across the top of the ice at -50, so the bird stands on it.
        p.Fill(Oval(-18, -54, 16, 7) | Oval(18, -54, 16, 7), Orange.Darker(0.2f));
        p.Eye(8, -234, 4);
    }
}
