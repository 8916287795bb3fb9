/*
 * Paints the candle and its flame, then the paper hull, whose right half is darkened and left half
 * lightened so that one flat outline reads as folded paper. The water goes on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A folded paper boat carrying a lit candle across the dark water.</summary>
internal sealed class CandleBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paper = d.Pick(Cream, Pink.Lighter(0.3f), Lemon.Lighter(0.3f), Azure.Lighter(0.4f));
        p.Fill(Box(-10, -80, 20, 44, 4), Cream).Round(0.2f);
        p.Stroke(Line(0, -80, 0, -86), Ink, 2);
        p.CandleFlame(0, -82, 24, 3.4f);
        p.Fill(Poly(-100, -56, 0, -32, 100, -56, 58, 0, -58, 0), paper).Cast(Poly(0, -32, 100, -56, 58, 0)).With(Poly(0, -32, -100, -56, -58, 0), White.Alpha(0.25f));
        p.Waterline(72);
    }
}
