/*
 * Paints from back to front: a heap of seven fish made by one local shape function, a larger fish
 * at the right, then the basket, which hides whatever falls below its rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket heaped with the morning's catch, one fish flopping over its rim.</summary>
internal sealed class FishmongersBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var scale = d.Pick(Steel, Azure, Coral.Lighter(0.2f), Slate.Lighter(0.3f));
        p.Shadow(90);
        Shape Fish(float x, float y, float turn, float length) => (Oval(0, 0, length, length * 0.3f) | Poly(length * 0.8f, 0, length * 1.3f, -length * 0.34f, length * 1.3f, length * 0.34f)).Turned(turn).Moved(x, y);
        var heap = Many(7, i => Fish(-60 + i * 20, -92 - i % 3 * 12, -30 + i * 40 % 70, 40));
        // Each eye repeats the position and angle of its fish in the heap, then steps 28 along the
        // body away from the tail, so both formulas must change together. For i = 3 the angle is
        // -30 + 120 % 70 = 20 degrees.
        p.Fill(heap, Down(scale.Lighter(0.35f), scale, scale.Darker(0.2f))).Lines(Many(7, i => Circle(-60 + i * 20 + (float)Math.Cos((-30 + i * 40 % 70) * Math.PI / 180) * -28, -92 - i % 3 * 12 + (float)Math.Sin((-30 + i * 40 % 70) * Math.PI / 180) * -28, 2.5f)), Ink, 3).Shade(0.1f);
        p.Fill(Fish(88, -72, 64, 44), Down(Gold.Lighter(0.2f), Coral)).With(Circle(76, -106, 4), Ink).Shade(0.2f);
        // Ten canes to a row, 22 apart; the middle row shifts by 11, half a step, to give the
        // weave.
        p.Fill("M-100-82H96Q88 0 56 0H-60Q-92 0-100-82Z", Wood).With(Many(30, i => Box(i % 10 * 22 - 106 + i / 10 % 2 * 11, i / 10 * 22 - 68, 16, 14, 5)), Straw).With(Box(-102, -86, 200, 14, 6), Bark).Round();
    }
}
