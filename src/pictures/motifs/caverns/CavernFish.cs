/*
 * Draws the ripples at the origin, then the fish in a tilted frame 70 above them, and last a glow
 * that repeats that -70 because it lies outside the frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing cave fish leaping from the still lake, with a ring of ripples below.</summary>
internal sealed class CavernFish : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(CavernTouches.Glows);
        p.Stroke(Oval(0, 0, 70, 10) - Oval(0, 0, 60, 6), White.Alpha(0.6f), 3);
        using (p.At(0, -70, -30))
        {
            // The tail goes down before the body, whose end at x -64 covers the tail's point at
            // -60 and joins the two.
            p.Fill(Poly(-60, 0, -96, -26, -90, 26).Rounded(6), glow.Darker(0.2f).Exact);
            p.Fill(Svg("M-64 0C-40-34 30-40 64 0C30 36-40 34-64 0Z"), Down(glow.Lighter(0.3f).Exact, glow.Exact)).With(Many(4, i => Circle(-30 + i * 16, 8, 4)), White.Exact.Alpha(0.6f)).Shade(0.2f);
            p.Fill(Leaf(-10, -22, 20, -44, 10), glow.Darker(0.15f).Exact);
            p.Eye(40, -6, 5);
        }

        using (p.Finale())
        {
            p.Glow(0, -70, 110, glow.Exact, 0.4f);
        }
    }
}
