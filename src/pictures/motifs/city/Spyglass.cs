/*
 * Draws the tripod in upright coordinates first, then the telescope in a tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A telescope on its tripod.</summary>
internal sealed class Spyglass : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Navy, Red, Teal);
        p.Shadow(56);
        p.Stroke("M0-112L-44-3M0-112L44-3M0-112L6-6M-24-52H24", Wood, 8);
        // The frame lasts until the method ends, so the tube, bands and knob below are placed
        // relative to (0, -128) and tilt together.
        using var tube = p.At(0, -128, -28);
        p.Fill(Box(-82, -7, 40, 14, 3) | Box(62, -21, 20, 42, 4), Gold).Model();
        p.Fill(Poly(-50, -13, 64, -18, 64, 18, -50, 13), paint).With(Box(-10, -20, 12, 40), Gold).Shade(0.3f).Shine(0.14f);
        p.Fill(Circle(-4, 16, 10), Ink).With(Circle(-4, 16, 4), Gold);
    }
}
