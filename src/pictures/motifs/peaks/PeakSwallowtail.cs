/*
 * Paints one butterfly around x = 0, its wings through Both and its body and feelers once
 * afterwards, over the wing roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swallowtail butterfly, yellow and black with a blue and red hem.</summary>
internal sealed class PeakSwallowtail : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var wing = p.Dice.Pick<Colour>(Lemon, Orange, Azure);
        // These paths all lie right of x = 0. The wing colour is picked outside the block, so it
        // cannot change between sides.
        p.Both(() =>
        {
            p.Fill(Svg("M4-4C40-60 90-70 96-40C90-10 40 0 4 0Z"), wing).Lines(Svg("M10-6L80-50M10-4L86-24"), Ink, 5).With(Svg("M96-40C90-10 60-4 40-2L60-20Z"), Ink).Shade(0.2f);
            p.Fill(Svg("M4 2C40 10 60 40 50 70L40 96L34 70C20 50 8 30 4 2Z"), wing).With(Circle(40, 50, 7), Blue).With(Circle(26, 40, 5), Red).Lines(Svg("M6 6L40 60"), Ink, 4).Shade(0.2f);
        });
        p.Fill(Oval(0, 0, 5, 34), Ink);
        p.Stroke(Svg("M0-30L-12-52M0-30L12-52"), Ink, 2);
    }
}
