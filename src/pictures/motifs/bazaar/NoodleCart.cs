/*
 * Sets out the stall from the back: posts, awning and lanterns first, then the pot, steam and
 * bowls, and last the cart front with its wheels. Lanterns, strings, caps and glows take their
 * places from the same spacing, centres at -96 + i * 48, and have to be moved together. The glows
 * are drawn in a twinkling finale scope, apart from the plain painting.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A night-market food cart: a steaming pot, a row of paper lanterns under its awning and bowls on the counter.</summary>
internal sealed class NoodleCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, awning) = (d.Pick(Red, Teal, Navy, Plum), d.Pick(Gold, Red, Cream, Lime));
        p.Shadow(120);
        p.Stroke("M-110-120V-250M110-120V-250", Bark, 8);
        p.Fill(Poly(-140, -250, 140, -250, 124, -292, -124, -292), awning).With(Many(5, i => Poly(-124 + i * 56, -292, -96 + i * 56, -292, -86 + i * 56, -250, -114 + i * 56, -250)), awning.Darker(0.2f))
            .With(Box(-140, -256, 280, 8), Ink.Alpha(0.3f)).Shade(0.1f);
        // Each cap is 12 wide, so it starts 6 left of the lantern's centre; the pair sits at the
        // lantern's top and bottom, -242 and -202.
        p.Fill(Many(5, i => Oval(-96 + i * 48, -222, 16, 20)), Outward(((Colour)0xFFF0C0).Exact, Lamplight, Orange.Exact)).Lines(Many(5, i => Box(-102 + i * 48, -244, 12, 4) | Box(-102 + i * 48, -202, 12, 4)), Ink, 3);
        // Strings fill the gap between the awning's lower edge at -250 and the lantern tops at
        // -222 - 20 = -242.
        p.Stroke(Many(5, i => Line(-96 + i * 48, -250, -96 + i * 48, -242)), Ink, 2);
        // The block form ends the finale before the pot is painted, so only the glows belong to
        // it.
        using (p.Finale(Movement.Twinkle))
        {
            for (var i = 0; i < 5; i++)
            {
                p.Glow(-96 + i * 48, -222, 46, Lamplight, 0.4f);
            }
        }

        p.Part();
        p.Fill(Box(-110, -150, 60, 30, 8), Ink).With(Box(-114, -156, 68, 10, 4), Slate);
        p.Fill(Oval(-80, -160, 34, 8), Steel);
        p.Stroke(Curve(-90, -170, -100, -196, -82, -220, -92, -250) | Curve(-66, -170, -56, -200, -74, -222, -62, -248), White.Alpha(0.5f), 8);
        foreach (var x in new[] { 10f, 60f })
        {
            // The bowl reaches down to -110 but the counter starts at -120, so its lowest 10 units
            // vanish behind the cart front painted later.
            p.Fill(Svg("M-22-130H22Q20-112 0-110Q-20-112-22-130Z").Moved(x, 0), Cream).With(Box(x - 22, -126, 44, 4), Red).Shade(0.2f);
            p.Stroke(Line(x + 4, -144, x + 22, -170) | Line(x + 10, -142, x + 26, -168), Wood, 2.5f);
        }

        p.Fill("M-130-120H130V-30H-130Z", paint).With(Box(-130, -120, 260, 12), Wood.Lighter(0.2f)).With(Box(-60, -98, 120, 44, 6), Cream).Lines("M-40-82H40M-30-68H30", paint, 6).Shade(0.2f);
        p.Fill(Circle(-86, -28, 30) | Circle(86, -28, 30), Ink).With(Circle(-86, -28, 12) | Circle(86, -28, 12), Steel).Shine(0.1f);
    }
}
