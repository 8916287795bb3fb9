/*
 * Paints the microphone stand first, then the singer, then the microphone over her raised hand.
 * Coordinates are fixed, while the colours and the flower's petals take their variety from the
 * dice. The muzzle sits 4 units right of the head's centre, which turns the face towards the
 * microphone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cat in a long sequinned gown, singing into an old microphone on its stand.</summary>
internal sealed class JazzSinger : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (fur, gown, bloom) = (p.Dice.Pick(Slate, Cream.Mix(Straw, 0.4f), Ink.Lighter(0.15f), Orange), p.Dice.Pick(Red, Violet, Teal, Gold.Darker(0.1f)), p.Dice.Pick(Pink, Coral, Lemon));
        p.Shadow(70);
        p.Stroke("M70 0V-230", Slate, 6);
        p.Fill(Oval(70, 0, 34, 8), Ink);
        // The sequins look scattered but need no dice: the remainders spread them over x from -40
        // to 55 and y from -220 to -11. For i = 3, 111 % 96 = 15 gives x = -25, and 159 % 210 =
        // 159 gives y = -61.
        p.Fill("M-36-230H36C40-170 34-90 62-8Q0 4-70-6C-40-90-40-170-36-230Z", gown)
            .With(Many(40, i => Circle(-40 + i * 37 % 96, -220 + i * 53 % 210, 2.6f)), gown.Lighter(0.5f)).Shade(0.2f).Shine(0.06f);
        p.Stroke("M-30-220C-54-196-58-170-44-150", fur, 16);
        p.Stroke("M28-220C54-224 62-240 66-256", fur, 16);
        p.Fill(Circle(66, -260, 10), fur);
        // Comes after the hand at (66, -260), so the microphone's lower end overlaps the fingers.
        p.Fill(Box(58, -292, 24, 34, 10), Steel).Lines(Many(4, i => Line(58, -286 + i * 7, 82, -286 + i * 7)), Slate, 2).Shine(0.2f);
        p.Fill("M-20-290L-34-348L-2-312ZM20-290L34-348L2-312Z", fur).With(Poly(-22, -304, -30, -332, -10, -310) | Poly(22, -304, 30, -332, 10, -310), Pink);
        p.Fill(Oval(0, -270, 40, 36), fur).With(Oval(4, -252, 15, 11), Cream).With(Oval(4, -256, 5, 4), Pink).Lines("M-20-276q8-6 14 0M8-276q8-6 14 0M-2-246q6 6 12 0", Ink, 3)
            .Lines("M-12-254L-44-258M-12-250L-42-244M18-254L48-258", Cream.Alpha(0.8f), 1.5f).Shade(0.1f);
        p.Fill(Puff(-26, -300, 14, 12, 6, p.Dice), bloom).With(Circle(-26, -300, 5), Gold);
    }
}
