/*
 * Draws dish, finger loop, wax and wick, then puts the flame's anchor at y = -180, a little above
 * the wick's end at -164.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat candle in a tin holder with a finger loop, burning steadily.</summary>
internal sealed class CavernCandle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wax = d.Pick<Colour>(0xF0C060, 0xE89060, 0xC0E0F0);
        p.Shadow(60);
        p.Fill(Oval(0, -8, 70, 16), CavernTouches.Iron.Lighter(0.3f)).Shade(0.2f);
        p.Stroke(Circle(76, -20, 18) - Circle(76, -20, 11), CavernTouches.Iron.Lighter(0.3f), 2);
        p.Fill(Box(-30, -150, 60, 142, 10), wax).With(Svg("M-30-150C-20-130-10-110-16-90C-10-110 4-130 10-150Z"), wax.Lighter(0.3f)).Round();
        p.Stroke(Line(0, -150, 0, -164), Ink, 3);
        p.LampFlame(0, -180, 16, 4);
    }
}
