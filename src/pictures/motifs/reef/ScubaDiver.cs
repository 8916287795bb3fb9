/*
 * Draws a diver swimming to the right in three parts: the legs, torso, tank and lower arm, then
 * the head, then the arm with the torch. Each part overlaps the one before it. The torch beam and
 * its glow are drawn inside a finale scope, as are the bubbles, through Breath.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A diver with a tank on the back and a torch whose beam comes on in the finished picture.</summary>
internal sealed class ScubaDiver : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (suit, trim, tank) = d.Pick<(Colour, Colour, Colour)>((Teal, Lemon, Coral), (Coral, Navy, Gold), (Blue, Gold, Red), (Violet, Mint, Lemon), (Navy, Coral, Gold));
        var fin = d.Pick(Lemon, Coral, Azure, Pink);
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        p.Fill("M-116 8L-188-6Q-194 12-184 22Q-190 36-178 44Z", fin).Lines("M-122 12L-180 10M-122 14L-176 34", fin.Darker(0.2f), 2).Shade(0.2f);
        p.Stroke("M-30 8L-76 24L-118 14", suit.Lighter(0.14f), 26);
        p.Stroke("M-30-4L-74-20L-112-12", suit, 26);
        p.Fill("M-110-16L-184-52Q-196-30-178-14Z", fin.Darker(0.08f)).Shade(0.2f);
        p.Fill(Line(-34, 2, 64, -6).Thick(58), suit).With(Box(-50, 0, 130, 6), trim).Lines("M-20-28L-6 28", trim, 5).Shade(0.18f);
        p.Fill(Box(-40, -62, 92, 30, 15), tank).With(Box(44, -58, 10, 22, 3), Steel).Lines("M-20-62V-32", tank.Darker(0.2f), 3).Round();
        // The hose starts at the tank valve and ends at (94, -30), where the head painted next
        // covers its end.
        p.Stroke("M50-46Q80-60 94-30", Ink, 4);
        p.Stroke("M52 6L88 26L122 22", suit.Lighter(0.14f), 17);
        p.Fill(Circle(124, 22, 10), Ink);

        p.Part();
        p.Fill(Circle(94, -14, 30), suit).Shade(0.14f);
        p.Fill(Box(94, -30, 28, 26, 9), skin).With(Circle(112, -8, 5), Coral.Alpha(0.4f));
        // The mask glass is partly clear, so the face must be under it; the eye goes on afterwards
        // and keeps its full colour.
        p.Fill(Box(92, -36, 36, 26, 9), Azure.Lighter(0.45f).Alpha(0.55f)).Lines(Box(92, -36, 36, 26, 9), trim, 5);
        p.Fill(Circle(110, -24, 4), Ink).With(Circle(111.5f, -25.5f, 1.5f), White.Exact);
        p.Fill(Circle(116, 4, 7), Ink).With(Circle(116, 4, 3), Steel);
        p.Breath(120, -46, 5);

        p.Part();
        p.Stroke("M62-10L98-26L132-28", suit.Lighter(0.22f), 17);
        p.Fill(Box(126, -40, 42, 22, 7), Steel.Darker(0.2f)).With(Box(162, -42, 10, 26, 4), Lemon).Round();
        p.Fill(Circle(130, -28, 10), Ink.Lighter(0.2f));
        using (p.Finale())
        {
            // The beam begins at x 172, the front edge of the torch, 16 high, and widens to about
            // 116. Its light fades from top to bottom.
            p.Fill(Poly(172, -36, 300, -90, 312, 26, 172, -20), Down(Lamplight.Alpha(0.45f), Lamplight.Alpha(0)));
            p.Glow(172, -29, 34, Lamplight, 0.7f);
        }
    }
}
