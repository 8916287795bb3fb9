/*
 * Paints a lizard on a stone in one pass of the pen, from back to front: shadow, stone, body, legs
 * and eye, with y negative upwards.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bright green lizard basking on a warm stone, its long tail curled behind.</summary>
internal sealed class VineLizard : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Lime, Green.Lighter(0.1f), Teal.Lighter(0.2f));
        p.Shadow(90);
        p.Fill(Blob(-90, -10, -40, -60, 40, -70, 90, -40, 80, 0, -80, 4), p.Dice.Pick(Slate.Lighter(0.3f), Vintage.Honey.Darker(0.2f))).Shade(0.3f);
        // The six spots share y -78 and run from x -30 to 50 in steps of 16, following the body's
        // curve.
        p.Fill(Curve(-100, -30, -60, -80, 0, -72, 50, -76, 80, -84).Limb(4, 10, 16, 14, 8), skin).With(Many(6, i => Circle(-30 + i * 16, -78, 3)), skin.Lighter(0.3f)).Shade(0.2f);
        p.Stroke(Many(Line(-20, -72, -34, -56), Line(30, -74, 20, -58), Line(0, -76, 10, -92), Line(44, -78, 58, -94)), skin.Darker(0.2f), 5);
        p.Eye(78, -88, 2.6f);
    }
}
