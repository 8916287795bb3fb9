/*
 * Draws the tail and its sparks first, so that the star covers the tail's root at the origin. The
 * plump flag gives a shorter, wider tail, a fatter star and a face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A falling star with a long, sparkling tail; the tail runs back up to the left.</summary>
internal sealed class FallingStar(bool plump = false) : Motif
{
    public override Movement Movement => Movement.Twinkle;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (head, tail) = d.Pick((Lemon, Gold), (Cream, Azure.Lighter(0.3f)), (Pink.Lighter(0.3f), SpellTouches.Amethyst.Lighter(0.3f)), (Mint, SpellTouches.Arcane));
        // Gives 144 to 312, or 90 to 195 when plump.
        var length = (plump ? 150f : 240f) * d.Between(0.6f, 1.3f);
        var tips = plump ? 5 : d.Count(4, 6);
        p.Fill(Leaf(0, 0, -length, -length * 0.55f, plump ? 34 : 20), Across(tail.Exact.Alpha(0.65f), tail.Exact.Alpha(0.95f)));
        // Sparks lie along the tail's own slope of 0.55, stepping 18 to either side in turn and
        // shrinking from 5 to 2.6.
        p.Fill(Many(4, i => Circle(-length * (0.3f + i * 0.18f), -length * 0.55f * (0.3f + i * 0.18f) + (i % 2 == 0 ? 18 : -18), 5 - i * 0.8f)), head.Exact);
        // A four-pointed star gets the slimmer core of 12 instead of 17.
        p.Fill(Star(0, 0, plump ? 56 : 40, plump ? 26 : tips == 4 ? 12 : 17, tips).Rounded(5), Outward(White.Exact, head.Exact)).With(Star(0, 0, plump ? 30 : 20, plump ? 14 : 9, tips), White.Exact.Alpha(0.8f));
        if (plump)
        {
            p.Fill(Circle(-10, -4, 4) | Circle(12, -4, 4), Ink.Exact);
            p.Stroke("M-8 10q9 8 18 0", Ink.Exact, 3);
        }

        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, 0, plump ? 140 : 100, head.Exact, 0.5f);
        }
    }
}
