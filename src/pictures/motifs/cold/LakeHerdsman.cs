/*
 * Draws one man with either of two props, chosen by the constructor flag. Draw tests the flag
 * twice: early, to put the horn behind the body, and at the end, to add the matching arm in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herdsman in leather breeches and a feathered hat walking the herd down, staff in hand, or blowing a long alphorn.</summary>
internal sealed class LakeHerdsman(bool alphorn = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (waistcoat, hat) = d.Pick((Red, Forest), (Forest, Bark), (Navy, Ink));
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E);
        p.Shadow(70);
        if (alphorn)
        {
            p.Stroke("M30-150Q80-80 160-20", Wood, 10);
            // Retracing the horn's path at width 3 over width 10 leaves 3.5 of the lighter wood
            // showing on either side.
            p.Stroke("M30-150Q80-80 160-20", Bark, 3);
            p.Fill(Svg("M150-36Q180-30 196-4Q170 6 140-10Z"), Wood.Darker(0.1f)).Shade(0.2f);
        }

        p.Fill(Line(-10, -80, -14, -44).Limb(18, 16) | Line(12, -80, 16, -44).Limb(18, 16), Bark.Darker(0.1f));
        p.Fill(Line(-14, -44, -16, -6).Limb(14, 12) | Line(16, -44, 18, -6).Limb(14, 12), White);
        p.Fill(Oval(-18, -4, 16, 7) | Oval(22, -4, 16, 7), Ink);
        p.Fill("M-28-80C-32-140-16-164 2-166C20-164 34-140 28-80Z", White).With(Svg("M-26-150H28L26-96H-24Z"), waistcoat).With(Many(3, i => Circle(2, -140 + i * 16, 3)), Gold).Shade(0.16f);
        p.Fill(Circle(4, -188, 22), skin).With(Circle(14, -182, 3.4f), Coral.Alpha(0.5f)).With(Svg("M-10-176Q4-168 20-176Q10-172-10-176Z"), Bark);
        p.Fill(Svg("M-24-196Q-20-224 6-224Q30-224 32-198L44-192Q6-188-30-192Z"), hat).Shade(0.2f);
        p.Fill(Leaf(-16, -210, -40, -250, 8, -6), White);
        p.Eye(14, -190, 2.6f);
        if (alphorn)
        {
            // This sleeve ends by the horn's narrow end at (30, -150), so the two must move
            // together.
            p.Fill(Line(20, -150, 30, -154).Limb(13, 12), White);
        }
        else
        {
            // The staff leans 10 across its height, which puts it at x 44 by the hand at y -118.
            p.Stroke("M40-200L50 0", Bark, 6);
            p.Fill(Line(20, -150, 42, -120).Limb(13, 12), White).With(Circle(44, -118, 8), skin);
        }
    }
}
