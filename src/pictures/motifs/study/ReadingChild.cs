/*
 * Draws one of two poses and finishes either with the same head. Each branch lays down legs, body
 * and book from the motif's origin, then opens a frame at the neck and calls the local function
 * Head, which works around (0, 0). Paints, hair and skin are chosen before the branch, so the pose
 * does not affect those choices.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child lost in a book: sitting cross-legged, or lying on the tummy with feet in the air.</summary>
internal sealed class ReadingChild(bool lying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (top, legs, cover) = p.Paints();
        var (hair, skin) = (p.Dice.Pick(Bark, Brick, Ink, Gold.Darker(0.2f)), p.Dice.Pick(Peach, Wood.Lighter(0.2f), Wood));
        p.Shadow(lying ? 110 : 70);
        if (lying)
        {
            p.Fill(Svg("M-60-20Q-100-20-96-70").Limb(16, 13) | Svg("M-50-14Q-110-30-120-60").Limb(16, 13), legs).Shade(0.1f);
            p.Fill(Oval(-96, -76, 10, 12) | Oval(-122, -66, 10, 12), Coral.Darker(0.1f));
            p.Fill(Box(-70, -40, 110, 38, 18), top).Shade(0.14f);
            // The arm goes before the book, which covers its end.
            p.Fill(Svg("M30-30L64-20").Limb(13, 11), top.Darker(0.1f));
            p.Fill(Poly(56, -4, 100, -14, 104, -50, 60, -40), cover).With(Poly(60, -8, 98, -17, 100, -46, 62, -37), Cream).Shade(0.1f);
            // This frame lasts to the end of the block, so anything added after Head would be
            // placed from the head's centre.
            using var head = p.At(48, -60);
            Head();
        }
        else
        {
            p.Fill(Oval(-34, -14, 40, 16) | Oval(34, -14, 40, 16), legs).Shade(0.14f);
            p.Fill(Oval(-62, -10, 11, 8) | Oval(62, -10, 11, 8), Coral.Darker(0.1f));
            p.Fill("M-30-96Q0-106 30-96L36-22Q0-14-36-22Z", top).Shade(0.14f);
            // The middle points lie 10 to 12 lower than the corners, which gives the open book its
            // fold at x = 0.
            p.Fill(Poly(-40, -40, 0, -30, 40, -40, 44, -84, 0, -72, -44, -84), cover).With(Poly(-36, -44, 0, -35, 36, -44, 40, -80, 0, -68, -40, -80), Cream).Lines("M0-70V-34", cover.Darker(0.2f), 2).Shade(0.08f);
            // Hands follow the book to lie over its edges.
            p.Fill(Circle(-40, -52, 7) | Circle(40, -52, 7), skin);
            using var head = p.At(0, -124);
            Head();
        }

        // Uses the captured pen in whatever frame is open at the call, so the caller must place it
        // first.
        void Head()
        {
            p.Fill(Circle(0, 0, 26) | Circle(-24, -8, 10), hair).Shade(0.1f);
            // The eyes are two sagging curves, lids lowered towards the page.
            p.Fill(Circle(2, 4, 22), skin).With(Svg("M-22 0Q-4-6 10-22Q18-8 24 2V-30H-22Z"), hair).With(Circle(-6, 10, 3.6f) | Circle(12, 10, 3.6f), Pink.Alpha(0.8f))
                .Lines("M-6 6q4 3 6 0M6 6q4 3 6 0", Ink, 1.8f).Lines("M0 15q3 2 6 0", Brick, 1.6f).Shade(0.08f);
        }
    }
}
