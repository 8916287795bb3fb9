/*
 * Draws the fixed lattice, cups and screen first, then opens a spinning part for the vane.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lattice weather mast with spinning anemometer cups and a wind vane at its top.</summary>
internal sealed class Arc13WindMast : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Orange, Teal);
        p.Shadow(50);
        p.Stroke("M-24 0L-6-220M24 0L6-220", paint, 6);
        // Braces shorten with the taper: the first spans x -22 to 20, the seventh about -6 to 4.
        p.Stroke(Many(7, i => Line(-22 + i * 2.6f, -10 - i * 30, 20 - i * 2.6f, -40 - i * 30)), paint.Darker(0.15f), 3);
        p.Stroke("M-30 0L30 0M0-220V-276M-40-236H40", Slate, 4);
        p.Fill(Circle(-44, -240, 9) | Circle(44, -232, 9) | Circle(0, -262, 9), Slate.Lighter(0.2f)).Round();
        p.Fill(Box(-26, -150, 22, 30, 3), White).With(Box(-26, -130, 22, 6), paint);
        // Whatever follows turns about (0, -280), so fixed pieces belong above this call.
        p.Part(Movement.Spin, 0, -280);
        p.Stroke("M-30-280H40", Ink, 4);
        p.Fill(Poly(40, -290, 62, -280, 40, -270) | Poly(-30, -280, -46, -296, -40, -280, -46, -264), Gold).Shade(0.2f);
    }
}
