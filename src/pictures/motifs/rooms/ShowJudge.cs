/*
 * Builds the hare back to front: legs, sleeves and jacket, then ears, head and boater, then the
 * fork arm and the rosette. The ribbon colour is picked once for the tie, hat band and rosette, so
 * the three agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hare in a tweed jacket and a straw boater, judging the show's cakes, a fork raised in one paw and a rosette in the other.</summary>
internal sealed class ShowJudge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, tweed, ribbon) = (d.Pick(Wood, Bark.Lighter(0.2f), Straw.Darker(0.25f)), d.Pick(Forest, Brick.Darker(0.1f), Navy, Plum), d.Pick(Red, Blue, Teal));
        p.Shadow(70);
        p.Fill(Box(-34, -98, 26, 98, 10) | Box(8, -98, 26, 98, 10), tweed.Darker(0.3f)).Shade(0.2f);
        p.Fill(Oval(-24, -4, 24, 9) | Oval(24, -4, 24, 9), Bark.Darker(0.3f)).Shine(0.3f);
        // Sleeves go in before the jacket, which then covers their shoulder ends.
        p.Both(() => p.Stroke("M-44-200Q-70-160-60-128", tweed.Darker(0.1f), 20));
        p.Fill("M-40-226Q0-242 40-226Q56-160 50-90H-50Q-56-160-40-226Z", tweed)
            .With(Poly(-12, -230, 12, -230, 0, -170), Cream).With(Poly(-4, -214, 4, -214, 6, -160, 0, -150, -6, -160), ribbon)
            .Lines(Many(7, i => Line(-48 + i * 16, -228, -48 + i * 16, -92)) | Many(6, i => Line(-52, -210 + i * 22, 52, -210 + i * 22)), tweed.Lighter(0.2f).Alpha(0.5f), 2)
            .With(Many(3, i => Circle(8, -190 + i * 30, 4)), Gold).Shade(0.2f);
        p.Part();
        // Ear and lining turn by the same angle about the same point near the ear's root; a
        // different angle or pivot would slide the lining out of place. The head, painted later,
        // hides the root.
        p.Fill(Oval(-18, -330, 11, 44).Turned(-10, -18, -290), fur).With(Oval(-19, -330, 5, 32).Turned(-10, -18, -290), Pink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Oval(16, -326, 11, 42).Turned(16, 16, -290), fur).With(Oval(17, -326, 5, 30).Turned(16, 16, -290), Pink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Oval(0, -262, 34, 32), fur).With(Oval(6, -248, 16, 12), fur.Lighter(0.6f)).With(Oval(-20, -252, 6, 4) | Oval(26, -252, 6, 4), Coral.Alpha(0.5f)).Shade(0.12f).Shine(0.05f);
        p.Fill(Oval(8, -256, 5, 4), Pink.Darker(0.2f));
        p.Stroke("M8-252V-246q4 5 8 1M8-246q-4 5-8 1", Ink, 1.4f);
        p.Eye(-8, -268, 3.6f);
        p.Eye(22, -268, 3.6f);
        // Coming after the ears, the boater covers their lower parts, so they seem to rise from
        // behind it.
        p.Fill(Oval(0, -286, 52, 9), Straw).With(Box(-30, -312, 60, 26, 5), Straw.Lighter(0.1f)).With(Box(-30, -296, 60, 8), ribbon).Shade(0.2f);
        p.Part();
        p.Stroke("M40-200Q74-180 70-150", tweed.Darker(0.05f), 20);
        p.Fill(Circle(70, -146, 11), fur).Shade();
        p.Stroke(Line(70, -150, 94, -202), Steel.Darker(0.2f), 4);
        // Tines start at 88, 93 and 98, which centres them on 94.5, close to the handle's end at
        // 94.
        p.Fill(Many(3, i => Box(88 + i * 5, -222, 3, 18, 1.5f)), Steel.Darker(0.2f));
        // The block ends the half-size placement before the paw is painted, so the paw is back in
        // the hare's own coordinates and lies over the rosette.
        using (p.At(-64, -120, 0, 0.5f))
        {
            p.Fill(Svg("M-14 20L-26 90L-14 82L-6 96L2 24Z") | Svg("M14 20L26 90L14 82L6 96L-2 24Z"), ribbon).Shade(0.2f);
            p.Fill(Puff(0, 0, 40, 40, 12, d), Gold).With(Circle(0, 0, 26), ribbon).With(Star(0, 0, 18, 7), Cream).Model();
        }

        p.Fill(Circle(-60, -124, 11), fur).Shade();
    }
}
