/*
 * Paints a prone figure from the raised legs forward to the head, then the open book and the hands
 * holding it, with one picked skin tone shared by face and hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child lying on the rug on their tummy, heels in the air, lost in a picture book.</summary>
internal sealed class ColdRugReader : Motif
{
    public override void Draw(Pen p)
    {
        var (jumper, book, _) = p.Paints();
        var skin = p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        p.Shadow(120);
        p.Stroke("M-40-20L-90-24L-110-70M-40-14L-100-12L-130-50", Navy, 18);
        // The circles cap the two leg strokes, which end at (-110, -70) and (-130, -50).
        p.Fill(Circle(-112, -74, 10) | Circle(-132, -54, 10), Red);
        p.Fill(Svg("M-50-40Q-50-6 0-4H50Q70-10 60-40Q20-50-50-40Z"), jumper).Lines("M-40-30H50", jumper.Lighter(0.4f), 4).Shade(0.14f);
        p.Fill(Circle(80, -50, 26), skin).With(Circle(90, -44, 4), Coral.Alpha(0.45f)).With("M56-60Q70-90 100-74Q98-60 84-66Q70-58 58-48Z", p.Dice.Pick(Bark, Ink, Gold.Darker(0.1f)));
        p.Eye(94, -52, 2.6f);
        // The two halves of the book share the edge from (160, -2) to (160, -40); move both
        // polygons together or a gap opens at the spine.
        p.Fill(Poly(100, -2, 120, -40, 160, -40, 160, -2), book).With(Poly(160, -2, 160, -40, 196, -34, 186, 0), book.Lighter(0.2f)).With(Poly(114, -10, 128, -32, 150, -32, 150, -10), Cream);
        p.Fill(Circle(108, -8, 9) | Circle(150, -6, 9), skin);
    }
}
