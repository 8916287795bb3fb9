/*
 * Draws a stand, then a striped cone widening to the right, with its bell and mouthpiece on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ringmaster's painted megaphone, on a little stand.</summary>
internal sealed class Megaphone : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Gold), (Teal, Gold), (Blue, Cream));
        p.Shadow(50);
        p.Stroke(Many(Line(-30, 0, 0, -60, 30, 0), Line(0, -60, 0, -80)), Wood.Darker(0.2f), 5);
        // The stripes grow with the cone: the left edge of the first is 22 high, that of the third
        // 52.
        p.Fill(Svg("M-70-100L60-140Q80-100 60-50L-70-90Z"), paint).With(Many(3, i => Poly(-30 + i * 30, -108 - i * 9, -16 + i * 30, -112 - i * 9, -16 + i * 30, -84 + i * 6, -30 + i * 30, -86 + i * 6)), trim).Round();
        p.Fill(Oval(64, -95, 14, 46), trim).With(Oval(66, -95, 9, 38), Ink.Lighter(0.2f));
        p.Fill(Box(-82, -104, 16, 22, 4), Ink);
    }
}
