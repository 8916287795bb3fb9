/*
 * Works down from the envelope to ropes, burner and basket, then adds the passengers. One picked
 * colour trio ties the parts together: a and b stripe the envelope, and c colours its belt and,
 * darkened, its collar.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big striped balloon seen close, its burner lit and a basket of waving passengers; the origin is at the basket's foot.</summary>
internal sealed class WarmSafariBalloon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b, c) = d.Pick((Coral, Gold, Teal), (Red, Lemon, Blue), (Orange, Cream, Violet));
        var envelope = Svg("M0-640C140-640 220-540 210-420C200-330 120-270 60-210H-60C-120-270-200-330-210-420C-220-540-140-640 0-640Z");
        // Stripes and belt are cut to the envelope by intersection; the belt comes after the
        // stripes and so crosses them.
        p.Fill(envelope, a).With(Many(3, i => envelope & Box(-150 + i * 110, -700, 50, 500)), b).With(envelope & Box(-220, -470, 440, 40), c).Model();
        p.Fill(Box(-60, -214, 120, 14, 4), c.Darker(0.2f));
        p.Stroke(Many(Line(-56, -204, -40, -100), Line(56, -204, 40, -100), Line(-20, -204, -14, -100), Line(20, -204, 14, -100)), Bark, 2.4f);
        // The finale closes before the flame is drawn, so it holds only the glow.
        using (p.Finale())
        {
            p.Glow(0, -150, 26, Lamplight, 0.8f);
        }

        p.Fill(Svg("M-10-170C-14-146 0-130 0-130C0-130 14-146 10-170Q0-156-10-170Z"), Orange.Exact);
        // The rim box from y -108 to -96 hides the rope ends at -100.
        p.Fill(Box(-60, -104, 120, 104, 10), Wood).Lines(Many(6, i => Line(-60 + i * 20, -104, -60 + i * 20, 0)), Bark.Alpha(0.5f), 2).With(Box(-64, -108, 128, 12, 5), Bark).Round();
        foreach (var (x, skin, shirt) in new[] { (-34f, Peach, Azure), (2, Wood.Darker(0.2f), Gold), (34, Peach.Mix(Wood, 0.4f), Coral) })
        {
            p.Fill(Box(x - 13, -128, 26, 28, 8), shirt).Shade(0.1f);
            p.Fill(Circle(x, -138, 11), skin).Shade(0.08f);
        }

        // This raised arm belongs to the passenger at x -34 and must keep the same skin colour,
        // Peach.
        p.Fill(Curve(-44, -122, -58, -146, -62, -168).Limb(6, 5), Peach);
        p.Fill(Box(34, -136, 22, 10, 4), Ink).With(Circle(40, -131, 4) | Circle(52, -131, 4), Azure);
    }
}
