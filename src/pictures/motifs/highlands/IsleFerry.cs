/*
 * Stacks the ferry upwards from the waterline: hull, decks, funnel, mast and fittings. Only the
 * funnel colour comes from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The island car ferry: a black hull, a white superstructure with rows of windows and a red funnel with a black top.</summary>
internal sealed class IsleFerry : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var funnel = d.Pick(Red, Coral, Gold.Darker(0.1f));
        p.Waterline(220);
        // The bands start at -240 and run to 260, past both ends of the hull, so they need With to
        // keep them inside its outline.
        p.Fill(Poly(-230, -70, 220, -70, 250, -110, 200, 0, -210, 0), Ink.Lighter(0.05f)).With(Box(-240, -22, 500, 22), Red.Darker(0.1f)).With(Box(-240, -74, 500, 8), White).Shade(0.2f);
        var decks = Poly(-190, -70, -180, -130, 160, -130, 190, -70) | Poly(-120, -130, -110, -180, 110, -180, 130, -130) | Box(60, -210, 70, 34, 6);
        p.Fill(decks, White)
            .With(Many(14, i => Box(-168 + i * 23, -112, 14, 12, 3)), Navy.Lighter(0.2f))
            .With(Many(9, i => Box(-96 + i * 22, -164, 14, 12, 3)), Navy.Lighter(0.2f))
            .With(Box(66, -202, 58, 12, 3), Navy.Lighter(0.2f)).With(Box(-190, -134, 380, 6) | Box(-120, -184, 250, 6), Steel).Shade(0.16f);
        // The funnel's top is at -250 and the black band reaches down to -236, which leaves 14
        // units of cap above the gold stripe at -232.
        p.Fill(Poly(-60, -180, -50, -250, 0, -250, 10, -180), funnel).With(Box(-60, -260, 74, 24), Ink).With(Box(-56, -232, 64, 6), Gold).Round();
        p.Stroke(Many(Line(100, -210, 100, -250), Line(90, -240, 112, -240)), Ink, 3);
        p.Fill(Box(-230, -110, 30, 40, 4), Gold).With(Box(-230, -96, 30, 4), Ink).Shade(0.1f);
        p.Fill(Many(3, i => Circle(-160 + i * 60, -40, 9)), Steel.Darker(0.2f));
    }
}
