/*
 * Layers the trug from back to front, with the handle behind, then truffles and chestnuts, the
 * cloth, the basket front and a trowel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shallow trug of black truffles and chestnuts on a checked cloth, with a little trowel.</summary>
internal sealed class TruffleBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke("M-70-50Q0-150 70-50", Wood.Darker(0.2f), 8);
        // Truffles alternate between y -60 and -70, so their tops stand above the rim at -54 while
        // the basket front hides the rest.
        p.Fill(Many(6, i => Circle(-50 + i * 20, -60 - i % 2 * 10, 15)), Ink.Lighter(0.1f)).With(Many(12, i => Circle(-54 + i * 10, -62 - i % 3 * 6, 1.8f)), Slate).Shade(0.2f);
        p.Fill(Many(3, i => Oval(-30 + i * 30, -74, 12, 10)), Bark.Lighter(0.1f)).Shine(0.1f, 0.3f);
        p.Fill("M-90-50H90L70 0H-70Z", d.Pick(Red, Teal, Blue)).With(Many(8, i => Box(-90 + i * 24, -50, 12, 50)), White.Alpha(0.5f)).Shade(0.14f);
        // Narrower than the cloth and ending at y -10, so checked edges still show at the sides
        // and below.
        p.Fill(Poly(-80, -54, 80, -54, 66, -10, -66, -10), Straw.Mix(Wood, 0.4f)).Lines(Many(3, i => Line(-76, -44 + i * 12, 76, -44 + i * 12)), Wood.Darker(0.3f), 3).Shade(0.14f);
        p.Stroke("M70-20L120-40", Wood.Darker(0.2f), 7);
        p.Fill("M116-50L150-54L146-30Z", Steel);
    }
}
