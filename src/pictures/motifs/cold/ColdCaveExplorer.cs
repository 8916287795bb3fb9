/*
 * Paints one kneeling figure in overlapping layers, so the order of the fills decides what hides
 * what: legs under the body, then arm, head, hat and lamp, with the beam and the eye last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child explorer kneeling on the ice with a headlamp, pointing at something wonderful.</summary>
internal sealed class ColdCaveExplorer : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, hat, _) = p.Paints();
        p.Shadow(70);
        p.Fill(Line(-30, -40, -60, -20, -70, -2).Limb(22, 20, 18) | Line(10, -40, 30, -4).Limb(22, 20), suit.Darker(0.25f));
        p.Fill(Oval(-74, -4, 16, 8) | Oval(40, -4, 16, 8), Ink);
        p.Fill("M-40-30C-44-80-26-110 0-112C26-110 36-80 30-30Z", suit).With(Box(-42, -60, 74, 8), Cream).Shade(0.16f);
        p.Fill(Line(20, -96, 60, -116, 96, -120).Limb(15, 13, 12), suit.Lighter(0.1f)).With(Circle(98, -120, 8), hat);
        p.Fill(Circle(4, -134, 24), Peach.Mix(Wood, 0.35f)).With(Circle(14, -128, 3.4f), Coral.Alpha(0.5f)).Lines("M12-122Q18-118 24-122", Ink, 1.6f);
        p.Fill(Arch(-22, -166, 52, 38) | Box(-24, -146, 56, 9, 4), hat).With(Circle(-22, -174, 9), hat.Lighter(0.35f)).Shade(0.2f);
        p.Fill(Box(14, -156, 18, 12, 4), Ink).With(Circle(28, -150, 5), Lamplight);
        using (p.Finale())
        {
            // The beam narrows to (30, -154), beside the lamp centred on (28, -150), and opens to
            // 70 units at x = 160, so moving the lamp means moving this too.
            p.Fill(Poly(30, -154, 160, -190, 160, -120), Lamplight.Alpha(0.25f));
        }

        p.Eye(16, -136, 2.8f);
    }
}
