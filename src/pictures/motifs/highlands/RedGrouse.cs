/*
 * Draws feet, body and speckles about the origin, then the head in a frame of its own, so that a
 * calling bird differs in that frame alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump red grouse among the heather, with its red brow and feathered white feet.</summary>
internal sealed class RedGrouse(bool calling = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brown = d.Pick<Colour>(0x7A3A2A, 0x8A4A30, 0x6A3426);
        p.Shadow(50);
        p.Fill(Oval(-10, -6, 10, 6) | Oval(14, -6, 10, 6), White);
        p.Fill(Svg("M-70-50Q-60-76-20-80Q30-84 44-60Q52-30 30-16Q-10-6-40-20Q-64-30-70-50Z") | Svg("M-66-50L-90-60L-84-36Z"), brown)
            .With(Many(14, i => Oval(-50 + i % 7 * 14, -56 + i / 7 * 18, 4, 2.5f)), Straw.Alpha(0.7f)).Shade(0.2f).Shine(0.06f);
        // Calling lifts the head from -80 to -96 and tilts it by -20. The frame lasts until Draw
        // ends, so brow, beak and eye are placed relative to the head; body parts must go above
        // this line.
        using var head = p.At(44, calling ? -96 : -80, calling ? -20 : 0);
        p.Fill(Oval(0, 0, 18, 16), brown.Darker(0.1f)).With(Oval(2, -12, 12, 5), Red).Shade(0.1f);
        p.Fill(Poly(14, -4, 28, 2, 14, 6), Ink);
        p.Eye(6, -2, 2.6f);
    }
}
