/*
 * Lays out a pad, a flower and a frog, the last two in frames of their own. The flower's frame
 * closes before the frog's opens, so both are placed from the pad's origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small frog sitting on a lily pad beside a closed night flower.</summary>
internal sealed class FrogOnPad : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (pad, skin) = (d.Pick(Green, Forest.Lighter(0.1f), Teal.Darker(0.1f)), d.Pick<Colour>(0x8CC84A, 0x6FB85A, 0x4FB8A0, 0xC8B040));
        // The wedge cuts a notch whose tip, at 0, -10, is also where the six veins start. Their
        // ends run from x -90 to 90, and the fourth and fifth pass on either side of the notch.
        p.Fill(Oval(0, -10, 100, 26) - Poly(0, -10, 40, -40, 70, -40), pad).Lines(Many(6, i => Line(0, -10, (i - 2.5f) * 36, -30 + Math.Abs(i - 2.5f) * 6)), pad.Lighter(0.2f), 2).Shade(0.2f);
        using (p.At(-56, -20))
        {
            p.Fill(Svg("M0 0C-14-10-14-30 0-44C14-30 14-10 0 0Z") | Svg("M0 0C-20-6-26-24-18-36C-6-26-2-12 0 0Z") | Svg("M0 0C20-6 26-24 18-36C6-26 2-12 0 0Z"), d.Pick(Pink, Cream, Lemon)).Shade(0.2f);
        }

        using var frog = p.At(20, -24);
        p.Both(() => p.Fill("M14-4C14-30 40-40 48-20C54-8 44 2 30 2Z", skin.Darker(0.08f)).Shade(0.2f));
        p.Fill(Oval(0, -26, 30, 28), skin).With(Oval(0, -16, 18, 14), Lemon.Mix(skin, 0.3f)).Shade(0.16f);
        p.Both(() => p.Fill(Circle(14, -52, 11), skin).With(Circle(14, -53, 8), White.Exact).With(Circle(15, -52, 4.5f), Ink.Darker()));
        p.Stroke("M-10-32Q0-24 10-32", Ink, 2);
        p.Waterline(90);
    }
}
