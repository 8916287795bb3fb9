/*
 * Paints a fish inside a frame turned by -25 about (0, -90), while the ripple and the drops stay
 * outside it, unturned.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A river fish leaping from the water in an arc, its scales flashing.</summary>
internal sealed class NileTilapia : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var scale = p.Dice.Pick(Steel.Mix(Teal, 0.3f), Gold.Mix(Steel, 0.4f), Coral.Mix(Steel, 0.4f));
        p.Ripple(90);
        using (p.At(0, -90, -25))
        {
            // Remainder and whole-number division by 5 lay the scales in two rows of five: number
            // 7 falls in column 2, row 1, at (-4, 6).
            p.Fill(Oval(0, 0, 70, 36) | Poly(-60, 0, -110, -34, -100, 0, -110, 34), Down(scale.Lighter(0.2f), scale.Darker(0.2f))).With(Many(10, i => Circle(-40 + i % 5 * 18, -10 + i / 5 * 16, 6)), scale.Lighter(0.3f).Alpha(0.6f)).With(Svg("M-30-34Q0-60 40-30Z"), scale.Darker(0.3f)).Shade(0.2f);
            p.Eye(44, -8, 5);
        }

        p.Fill(Many(5, i => Circle(-80 + i * 16, -40 - i * 12, 4)), White.Alpha(0.7f));
    }
}
