/*
 * Draws the same skate twice below a shared lace, with one leather colour picked beforehand so
 * that the pair matches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of laced skates hung together by their laces.</summary>
internal sealed class IceSkates : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var leather = p.Dice.Pick(White, Red, Teal);
        p.Stroke("M-30 60Q0-10 30 60", Red, 3);
        foreach (var x in new[] { -36f, 30 })
        {
            // Opposite tilts, 8 on the left and -8 on the right, make the skates lean different
            // ways.
            using (p.At(x, 60, x < 0 ? 8 : -8))
            {
                p.Fill("M-16 0H14V50Q36 52 40 66L40 74H-16Z", leather).Lines(Many(4, i => Line(-6, 8 + i * 10, 10, 12 + i * 10)), Red, 2).Shade(0.2f);
                p.Stroke("M-22 86H44Q50 86 50 78", Steel, 5);
                p.Stroke("M-10 74V86M30 74V86", Steel, 4);
            }
        }
    }
}
