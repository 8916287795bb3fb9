/*
 * Paints the legs before the body so that the belly hides their tops, then neck, head, ear and
 * antlers. One picked coat colour, darkened in places, ties them together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spotted deer with branching antlers, standing alert.</summary>
internal sealed class SikaDeer : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood.Lighter(0.1f), Orange.Mix(Wood, 0.5f));
        p.Shadow(80);
        p.Fill(Box(-60, -80, 12, 80, 5) | Box(-40, -76, 12, 76, 5) | Box(40, -80, 12, 80, 5) | Box(56, -76, 12, 76, 5), coat.Darker(0.2f));
        // Ten spots fall in two rows of five: i = 7 gives column 2, row 1, at (-6, -96).
        p.Fill(Oval(0, -100, 80, 34), coat).With(Many(10, i => Circle(-50 + i % 5 * 22, -112 + i / 5 * 16, 5)), Cream).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M50-120C60-150 70-170 80-180").Limb(22, 16), coat);
        p.Fill(Svg("M74-186C90-196 110-190 116-176C110-168 90-166 74-170Z"), coat).Shade(0.2f);
        p.Fill(Leaf(70, -186, 56, -204, 8), coat.Darker(0.1f));
        p.Stroke(Svg("M80-190L70-240L56-260M72-230L90-250M74-210L60-220"), Bark, 4);
        p.Eye(92, -182, 3.4f);
        p.Fill(Oval(-80, -110, 10, 8), Cream);
    }
}
