/*
 * Paints a toy mouse from tail to wheels, with body, seam and ear all shaded from one picked tin
 * colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clockwork mouse with a brass key in its back.</summary>
internal sealed class WindupMouse : Motif
{
    public override void Draw(Pen p)
    {
        var tin = p.Dice.Pick(Steel, Pink, Lime, Azure);
        p.Shadow(70);
        // The tail's root at (-60, -10) lies inside the body's outline, so it has to be painted
        // first to be hidden.
        p.Stroke("M-60-10C-100-10-110-40-90-50", Ink, 4);
        p.Fill("M-66-4C-70-60-10-76 40-40Q70-24 78-10L74-2H-60Z", tin).Lines("M-40-40Q-10-60 20-40", tin.Darker(0.2f), 2).Model();
        p.Fill(Circle(28, -58, 18), tin.Lighter(0.2f)).With(Circle(28, -58, 10), Pink).Shade(0.2f);
        p.Fill(Circle(78, -10, 5), Ink);
        p.Eye(50, -30, 4);
        p.Fill(Box(-34, -84, 8, 26) | Oval(-30, -92, 18, 10), HomeDetails.Brass).Shine(0.3f);
        p.Fill(Circle(-40, -2, 9) | Circle(40, -2, 9), Ink.Lighter(0.2f));
    }
}
