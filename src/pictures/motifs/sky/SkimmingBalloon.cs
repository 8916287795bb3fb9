/*
 * Draws ropes, aeronauts, basket and splash, then the envelope above them. The basket follows the
 * people so that it hides them from the waist down, and the splash follows the basket so that
 * water covers its foot. The envelope's pattern is added to one fill in steps.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A racing balloon flown so low that its basket skims the lake, throwing up a splash, with two aeronauts waving from it.</summary>
internal sealed class SkimmingBalloon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, (silk, check, band)) = (p.Dice, p.Paints());
        var envelope = Svg("M-20 30C-40 6-84-14-84-62C-84-112-44-140 0-140C44-140 84-112 84-62C84-14 40 6 20 30Z");
        p.Stroke(Many(Line(-20, 30, -24, 72), Line(20, 30, 24, 72), Line(-6, 32, -8, 72), Line(6, 32, 8, 72)), Bark, 2);
        foreach (var (x, coat) in new[] { (-12f, d.Pick(Red, Navy, Gold)), (12f, d.Pick(Teal, Coral, Green)) })
        {
            p.Fill(Box(x - 9, 60, 18, 20, 7), coat).Shade();
            // The hair is drawn around the origin and moved to the head.
            p.Fill(Circle(x, 54, 8), d.Pick<Colour>(0xF9C9A4, 0xC98A5E, 0xF2B48C)).With(Svg("M-9 -1C-9-10 9-10 9-1Z").Moved(x, 54), d.Pick(Ink, Bark, Gold)).Shine();
        }

        p.Stroke(Line(20, 66, 34, 44), Peach, 5);
        // The rim at y 70 covers the rope ends at 72 and the coats, which reach 80.
        p.Fill(Poly(-30, 70, 30, 70, 26, 100, -26, 100).Rounded(4), Wood).Lines(Many(5, i => Line(-30, 76 + i * 5, 30, 76 + i * 5)), Straw, 1.4f).With(Box(-32, 70, 64, 6), band).Round();
        p.Fill(Many(Svg("M-60 104Q-50 76-40 90Q-36 66-26 92H-60Z"), Svg("M60 104Q50 76 40 90Q36 66 26 92H60Z"), Oval(0, 104, 70, 8)), Azure.Lighter(0.45f))
            .With(Many(Circle(-50, 78, 4), Circle(54, 74, 5), Circle(-66, 92, 3)), White).Shine();
        p.Part();
        var cloth = p.Fill(envelope, silk);
        for (var row = 0; row < 5; row++)
        {
            // Odd rows shift by one square: row 0 starts at x -84, row 1 at -63, which makes the
            // checkerboard. Five rows of 28 fill from y -140 down to 0.
            cloth.With(Many(4, i => Box(-84 + (i * 2 + row % 2) * 21, -140 + row * 28, 21, 28)), check);
        }

        // The band starts at y -6, so it overlaps the last row and hides its lower edge.
        cloth.With(Box(-90, -6, 180, 16), band).Lines(Many(3, i => Curve(-60 + i * 60, -138, -50 + i * 50, -60, -14 + i * 14, 28)), silk.Darker(0.2f).Alpha(0.4f), 3).Shade(0.18f).Shine(0.05f);
        p.Halo(0, 40, 30);
    }
}
