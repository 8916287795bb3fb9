/*
 * Paints the trestles first so that the two striped boards cover their upper parts, then sets the
 * lamp on top and its glow in a Finale block at the same centre.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped board on two trestles that closes the road, with a warning lamp on top.</summary>
internal sealed class RoadBarrier : Motif
{
    public override void Draw(Pen p)
    {
        // Red is listed twice to make it likelier than the safety colour.
        var stripe = p.Dice.Pick(Red, Red, Crew.Safety);
        p.Shadow(110);
        foreach (var x in new[] { -80, 80 })
        {
            p.Stroke(Line(x - 22, 0, x, -96, x + 22, 0), Slate.Lighter(0.1f), 7);
            p.Fill(Box(x - 28, -8, 56, 10, 3), Ink);
        }

        var board = Box(-108, -100, 216, 34, 4);
        p.Fill(board, White).With(Many(9, i => Poly(-128 + i * 36, -66, -110 + i * 36, -66, -92 + i * 36, -100, -110 + i * 36, -100)), stripe).Shade(0.2f);
        // The lower board is the upper one dropped by 46 and cut off at -32, leaving it 22 high
        // with rounded corners only at the top.
        p.Fill(board.Moved(0, 46).Scaled(1, 1) & Box(-108, -54, 216, 22), White).With(Many(9, i => Poly(-128 + i * 36, -32, -110 + i * 36, -32, -92 + i * 36, -54, -110 + i * 36, -54)), stripe).Shade(0.2f);
        p.Fill(Box(-66, -118, 8, 18, 2), Ink);
        p.Fill(Circle(-62, -126, 12), Orange.Exact.Mix(Gold.Exact, 0.4f)).Shine(0.3f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(-62, -126, 36, Orange, 0.8f);
        }
    }
}
