/*
 * Draws a child swimming face down to the right, using separate dice picks for skin, suit,
 * flippers, snorkel and hair. Parts are stacked from the far side to the near side: legs and
 * trunk, far arm, head with mask and snorkel, then the near arm. A ripple drawn last crosses the
 * body at the surface.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child face down at the surface, with mask, snorkel and flippers, looking at what lies below.</summary>
internal sealed class Snorkeller : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        var (suit, fin, tube) = (d.Pick(Coral, Teal, Violet, Pink, Red), d.Pick(Lemon, Azure, Coral, Mint), d.Pick(Lemon, Orange, Lime));
        var hair = d.Pick(Bark, Ink, Gold.Darker(0.1f), Brick);
        p.Fill("M-124 -2L-170-30Q-176-8-164 2Q-176 16-168 36Z", fin).Lines("M-128 0L-166-18M-128 2L-164 24", fin.Darker(0.2f), 2).Shade(0.2f);
        // The darker leg comes first, so it reads as the far one behind the lighter leg.
        p.Stroke("M-40 16L-90 24L-128 18", skin.Darker(0.1f), 19);
        p.Stroke("M-40 8L-86 4L-122 -8", skin, 19);
        p.Fill("M-118-10L-164-48Q-172-26-158-16Z", fin.Darker(0.1f)).Shade(0.2f);
        p.Fill(Line(-44, 12, 60, 14).Thick(50), skin).Shade(0.16f);
        p.Fill(Box(-64, -10, 58, 46, 18) | Box(10, -10, 52, 46, 18), suit).With(Box(-64, 10, 130, 6), Cream).Shade(0.16f);
        p.Stroke("M52 24L90 54L118 60", skin.Darker(0.08f), 15);
        p.Fill(Circle(120, 60, 9), skin.Darker(0.08f));

        p.Part();
        p.Fill(Circle(92, 14, 30), skin).Shade(0.14f);
        p.Fill("M64 4C62-18 94-26 116-8Q100-4 86 8Q76 6 64 4Z", hair);
        // The pane and its frame use the same box, so both copies must change together.
        p.Fill(Box(94, 12, 30, 28, 10), Azure.Lighter(0.4f).Alpha(0.7f)).Lines(Box(94, 12, 30, 28, 10), fin, 6);
        p.Stroke("M70 22L96 24", fin, 5);
        p.Fill(Circle(112, 24, 3.6f), Ink).With(Circle(113, 23, 1.3f), White.Exact);
        // The tube runs from the mouth round the cheek, up to y = -50, and hooks over to (80,
        // -58). The bubbles at (84, -70) sit just above that opening.
        p.Stroke("M104 44Q76 44 72 20V-50Q72-58 80-58", tube, 8);
        p.Breath(84, -70, 4);
        p.Stroke("M50 18L84 40L110 46", skin, 15);
        p.Fill(Circle(112, 46, 9), skin);
        using (p.At(0, -2))
        {
            // Thirteen points run from x = -150 to 138, with y alternating between -3 and 3 inside
            // a frame raised by 2.
            p.Stroke(Curve([.. Enumerable.Range(0, 13).SelectMany(i => new[] { -150 + i * 24f, i % 2 * 6 - 3 })]), 0xF0FBF8, 5);
        }
    }
}
