/*
 * Draws a glass dome with its garden, then the hull ring and door in front. The planting, ribs and
 * highlight are all chained onto the one glass fill, in the order in which they are layered. The
 * orchard flag changes only the trees and their trunks; beds, flowers and ring are the same either
 * way.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great glass dome with a garden inside: trees, beds and a path, on a ring of hull plates.</summary>
internal sealed class GardenDome(bool orchard = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Teal, Coral, Blue, Gold));
        p.Shadow(120);
        var glass = Svg("M-100-30C-100-170 100-170 100-30Z");
        // An orchard is four equal crowns 40 apart, every second one 14 higher; otherwise there
        // are two crowns of different sizes.
        var trees = orchard
            ? Many(4, i => Puff(-60 + i * 40, -64 - (i % 2) * 14, 22, 20, 7, d))
            : Puff(-30, -80, 34, 30, 8, d) | Puff(36, -64, 24, 22, 7, d);
        // Trunks repeat the x positions of the crowns above and come before them, so the foliage
        // covers their tops. Orchard tree 2 has both at x 20; move crown and trunk together.
        p.Fill(glass, Down(RedHues.Glass.Lighter(0.3f), Mint.Lighter(0.3f)))
            .Lines(orchard ? Many(4, i => Line(-60 + i * 40, -30, -60 + i * 40, -60)) : Many(Line(-30, -30, -30, -76), Line(36, -30, 36, -60)), Bark, 6)
            .With(trees, Green).With(Many(9, i => Circle(i * 24 - 96, -32, d.Between(10, 16))), Forest)
            .With(Grounds.Specks(d, SKRect.Create(-60, -110, 120, 50), 10, 3), p.Dice.Pick(Coral, Gold, Pink))
            .Lines(Many(Curve(-60, -30, -60, -110, 0, -135), Curve(60, -30, 60, -110, 0, -135), Line(0, -135, 0, -30), Curve(-96, -70, 0, -60, 96, -70), Curve(-80, -110, 0, -100, 80, -110)), White.Alpha(0.8f), 2)
            .With(Leaf(-80, -60, -40, -124, 9, -6), White.Alpha(0.65f)).Shade(0.1f, 0.15f);
        p.Halo(0, -70, 90);
        p.Part();
        // The ring's top at -34 overlaps the glass, which ends at -30, and so hides the dome's
        // flat lower edge.
        p.Fill(Box(-110, -34, 220, 34, 8), RedHues.Hull).With(Box(-110, -34, 220, 8), paint).With(Many(8, i => Box(-110 + i * 28, -26, 2, 26)), Steel.Alpha(0.6f)).Round();
        p.Fill(Arch(-20, -60, 40, 56), paint).With(Arch(-12, -52, 24, 48), Navy).With(Circle(0, -28, 5), Lamplight).Shade(0.1f);
    }
}
