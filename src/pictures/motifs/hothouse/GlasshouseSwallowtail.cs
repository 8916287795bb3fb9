/*
 * Draws a butterfly with its wings first and the body over their roots. Wing and band colours are
 * picked as a pair, which keeps the two distinct.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tailed butterfly from the hothouse, seen from above.</summary>
internal sealed class GlasshouseSwallowtail : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (wing, band) = p.Dice.Pick<(Colour, Colour)>((Ink, Azure), (Ink, Mint), (Lemon, Ink), (Ink, Pink));
        // This placement lasts until Draw returns, so wings, body and antennae tilt together.
        using var tilt = p.At(0, 0, p.Dice.Near(0, 30));
        p.Both(() =>
        {
            p.Fill("M2-4C30-70 90-90 100-60C104-36 70-14 2-4Z", wing).With("M20-20C40-50 70-64 86-56C70-40 50-26 20-20Z", band).Shade(0.1f);
            // The tail belongs to the outline itself, running out to 66, 92 and back.
            p.Fill("M2 2C50 4 70 22 60 46L66 92L50 58C36 64 12 44 2 2Z", wing).With("M14 10C40 14 56 26 52 40C36 42 20 30 14 10Z", band).With(Circle(50, 48, 5), Red).Shade(0.1f);
        });
        p.Fill(Oval(0, 4, 6, 34), Ink);
        p.Stroke("M-2-26Q-10-48-18-52M2-26Q10-48 18-52", Ink, 2.4f);
    }
}
