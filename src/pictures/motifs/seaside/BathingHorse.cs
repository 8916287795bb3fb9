/*
 * Paints a heavy horse facing right: legs, body, tail and neck, then the head in a turned frame,
 * and finally the mane and collar over the neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The big horse that draws the bathing machines down into the sea, in its collar and blinkers.</summary>
internal sealed class BathingHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Bark, Wood.Darker(0.1f), Slate, Straw.Darker(0.3f));
        p.Shadow(110);
        foreach (var x in new[] { -80f, -56f, 62f, 86f })
        {
            // One leg of each pair is darkened by 0.2, which tells apart two strokes 20 wide and
            // only 24 between centres.
            p.Stroke(Line(x, -120, x + 2, -20), coat.Darker(x is -56 or 86 ? 0.2f : 0), 20);
            p.Fill(Box(x - 14, -24, 30, 24, 6), Cream).With(Box(x - 12, -8, 26, 8, 3), Ink);
        }

        p.Fill(Oval(0, -150, 120, 54), coat).Model();
        p.Stroke("M-116-160Q-150-130-136-70", coat.Darker(0.4f), 14);
        p.Stroke("M90-170Q120-210 136-260", coat, 56);
        // The frame sits near the neck's end at (136, -260). It closes before the mane and collar,
        // which use body coordinates.
        using (p.At(146, -262, 50))
        {
            p.Fill(Leaf(-36, 0, 84, 4, 52, 6) | Oval(64, 6, 24, 22), coat).With(Oval(70, 8, 18, 16), coat.Lighter(0.2f)).Shade(0.15f);
            p.Fill(Leaf(-26, -18, -58, -42, 14) | Leaf(-14, -20, -36, -52, 12), coat.Darker(0.1f));
            p.Eye(4, -8, 4);
            p.Fill(Circle(82, 2, 3), Ink);
            p.Stroke(Line(-10, -20, 30, 20), Ink.Alpha(0.8f), 4);
        }

        // Each tuft steps 7 right and 14 up, following the slope of the neck.
        p.Fill(Many(6, i => Leaf(98 + i * 7, -186 - i * 14, 78 + i * 7, -170 - i * 14, 12)), coat.Darker(0.45f));
        p.Stroke(Oval(108, -196, 22, 38).Turned(28, 108, -196), d.Pick(Red, Navy, Bark.Darker()), 14);
    }
}
