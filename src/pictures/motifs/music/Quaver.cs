/*
 * Rolls one of three outlines, then tilts and colours it in a single fill, so joined heads and
 * stems share one shade.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A note, a pair of notes or a treble clef, in the air.</summary>
internal sealed class Quaver : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // A roll of 0 gives the clef, 1 or 2 the pair, and any other value the single note, so no
        // roll leaves the sign unset.
        var sign = p.Dice.Count(0, 4) switch
        {
            0 => Svg("M-22 78C-10 104 20 92 14 64L-6-60C-10-110 34-104 20-60C8-28-44-10-40 24C-34 66 46 62 42 22C38-8-8-6-6 24").Thick(15),
            1 or 2 => Oval(-46, 62, 32, 24) | Oval(46, 44, 32, 24) | Poly(-28, 60, -28, -62, 78, -84, 78, 44, 64, 44, 64, -48, -14, -32, -14, 60),
            _ => Oval(-22, 58, 37, 28) | Svg("M0 56V-90H15C20-50 80-50 52 16C54-26 30-32 15-40V56Z"),
        };
        p.Fill(sign.Turned(p.Dice.Near(0, 20)), p.Dice.Pick(Gold, Coral, Mint, Pink, Azure, Lemon, Orange, Lime)).Shade(0.05f).Shine(0.03f);
    }
}
