/*
 * Paints the pupil from the back forwards: body, the pose's arm or book, head and hat, then the
 * desk as a separate part in front. The remainder of pose by 3 is tested in three places, for the
 * pose, the mouth and the desk book, and these must agree when a pose is added. Robe, skin, hair
 * and wood are picked before any of this, so the raised hand matches the face and the sleeve the
 * robe.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An apprentice at a little school desk: hand up to answer, nose in a book, or making a feather float with a wand.</summary>
internal sealed class PupilDesk(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(SpellTouches.Robes);
        var skin = d.Pick(Peach, Peach.Lighter(0.2f), Wood.Lighter(0.2f), Bark.Lighter(0.25f), Wood);
        var hair = d.Pick(Bark, Orange.Darker(0.1f), Ink, Gold.Darker(0.1f), Brick);
        var wood = d.Pick(Wood, Wood.Lighter(0.15f), Bark.Lighter(0.2f));
        p.Shadow(120);
        p.Fill(Svg("M-40-120C-50-170-30-200 0-204C30-200 50-170 40-120Z"), robe).With(SpellTouches.Starry(d, -30, -190, 60, 60, 3, 5), Gold).Shade(0.2f);
        // Zero raises a hand, 1 holds a book, and anything else, including a negative remainder,
        // floats the feather.
        switch (pose % 3)
        {
            case 0:
                p.Stroke("M26-180C40-220 44-260 40-300", robe.Lighter(0.1f), 18);
                p.Fill(Circle(40, -306, 11), skin);
                break;
            case 1:
                p.Fill(Box(-46, -190, 92, 56, 4).Turned(-6), d.Pick(Red, Teal, Gold.Darker(0.1f))).With(Star(0, -162, 10, 4), Gold).Shade(0.2f);
                break;
            default:
                p.Stroke("M26-160C60-180 80-200 90-230", robe.Lighter(0.1f), 18);
                p.Stroke("M90-230L120-280", Bark, 5);
                // The feather starts directly above the wand's tip, at y = -330 against -280; that
                // gap of 50 makes it float.
                p.Fill(Leaf(120, -330, 170, -380, 10, 6), Cream).Lines(Line(120, -330, 170, -380), Straw, 2);
                p.Sparkle(124, -290, 10);
                p.Sparkle(150, -350, 8);
                break;
        }

        // Face, hair and hat share one slightly tilted frame, so the hat stays on at whatever
        // angle the dice give.
        using (p.At(0, -236, d.Near(0, 6)))
        {
            // Hair goes down first and is wider than the face, so it shows around it; the brim and
            // hat then cover the top of both.
            p.Fill(Puff(-6, 0, 34, 26, 8, d), hair);
            p.Fill(Oval(2, -4, 26, 28), skin).Shade(0.12f);
            p.Eye(-6, -6, 3.4f);
            p.Eye(14, -6, 3.4f);
            p.Stroke(pose % 3 == 0 ? "M-2 8q6 8 12 0" : "M0 10h8", Brick, 2.4f);
            p.Cheeks(4, 4, 5, 15);
            p.Fill(Oval(0, -24, 46, 9), robe.Darker(0.1f));
            p.Fill(Svg("M-30-26Q-20-70 0-96Q16-116 44-108Q20-96 20-80Q26-50 32-26Z"), robe).With(Box(-32, -40, 64, 10).Turned(-3), Gold).Shade(0.2f);
        }

        p.Part();
        p.Fill(Box(-120, -150, 240, 24, 5), wood.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Box(-110, -128, 220, 90, 6), wood).With(Box(-90, -110, 180, 54, 4), wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Box(-106, -40, 16, 40) | Box(90, -40, 16, 40), wood.Darker(0.2f));
        // The inkwell's base is at -178 + 28 = -150, exactly the desk top.
        p.Fill(Box(50, -178, 24, 28, 5), Ink.Lighter(0.2f)).Shade(0.3f);
        p.Stroke("M62-176L80-220", Cream, 4);
        // The reader already holds a book, so only the other poses get one lying on the desk.
        if (pose % 3 != 1)
        {
            p.LyingBook(-50, -150, 80, 14, d.Pick(Coral, SpellTouches.Amethyst, Green));
        }
    }
}
