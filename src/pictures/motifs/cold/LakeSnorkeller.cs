/*
 * Draws the child in a tilted frame, with legs and flippers first, then suit, arm, head, mask and
 * snorkel, and bubbles last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child snorkelling down with mask and flippers, reaching for a shiny stone.</summary>
internal sealed class LakeSnorkeller : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (suit, fins, _) = p.Paints();
        var skin = p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        using var body = p.At(0, 0, 20);
        p.Fill(Line(-40, -4, -90, -14, -110, -30).Limb(16, 13, 11) | Line(-40, 8, -90, 10, -114, 0).Limb(16, 13, 11), skin);
        // Each flipper starts on its leg's end point, so the two must move together.
        p.Fill(Leaf(-110, -30, -160, -44, 18) | Leaf(-114, 0, -166, 0, 18), fins);
        p.Fill(Oval(-4, 0, 44, 20), suit).Shade(0.16f);
        p.Fill(Line(30, 10, 70, 30, 110, 40).Limb(11, 10, 9), skin);
        p.Fill(Circle(46, -6, 18), skin);
        p.Fill(Box(46, -16, 22, 16, 6), Azure.Lighter(0.4f)).Lines(Box(46, -16, 22, 16, 6), Ink, 3);
        p.Stroke("M34-16L30-60", fins, 6);
        p.Fill(Circle(30, -62, 5), fins);
        using (p.Finale(Movement.Bob))
        {
            // The bubbles rise from the snorkel's tip and grow from radius 4 to 7; the body's
            // frame is still open, so they share its tilt.
            p.Fill(Many(4, i => Circle(28 - i * 4, -76 - i * 22, 4 + i)), White.Alpha(0.5f));
        }
    }
}
