/*
 * Assembles the bird from seven flat polygons in one random paper colour, with different
 * lightening and darkening to tell the folds apart.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crane folded from a square of patterned paper.</summary>
internal sealed class OrigamiCrane : Motif
{
    public override void Draw(Pen p)
    {
        var paper = p.Dice.Pick(Red, Teal, Gold, Violet, Pink.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Poly(-90, -20, -10, -40, 20, -10, -30, 0), paper.Darker(0.2f));
        p.Fill(Poly(-10, -40, 20, -150, 40, -30), paper.Lighter(0.1f)).Shade(0.1f);
        p.Fill(Poly(-20, -36, -70, -140, 10, -60), paper).With(Many(4, i => Circle(-36 + i * 10, -80 - i * 10, 4)), Cream.Alpha(0.6f)).Shade(0.16f);
        p.Fill(Poly(-30, 0, 40, -30, 90, -10, 20, 0), paper.Lighter(0.05f)).Shade(0.1f);
        p.Fill(Poly(60, -14, 96, -80, 100, -76, 76, -14), paper.Darker(0.1f));
        // The head shares the corner (96, -80) with the neck above, so the two must move together.
        p.Fill(Poly(96, -80, 116, -74, 100, -70), paper.Darker(0.25f));
        p.Fill(Poly(-86, -18, -120, -60, -112, -62, -70, -22), paper.Darker(0.1f));
    }
}
