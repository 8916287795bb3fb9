/*
 * Draws the painted paper first, then the sticks, the pivot and the cord, with the pivot at the
 * origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A folding fan spread wide, painted with a plum branch on its pleated paper.</summary>
internal sealed class PaperFan : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paper = d.Pick(Cream, Pink.Lighter(0.4f), Lemon.Lighter(0.4f), Mint.Lighter(0.3f));
        // Cutting out a circle of radius 40 bares the sticks near the pivot.
        var leaf = Svg("M0 0L-96-60A114 114 0 0 1 96-60Z") - Circle(0, 0, 40);
        p.Fill(leaf, paper).With(Many(8, i => Poly(0, 0, -96 + i * 24f, -60 - (i % 2 == 0 ? 0 : 0), -84 + i * 24f, -74)), paper.Darker(0.08f))
            .Lines(Curve(-60, -70, -20, -92, 20, -82), Bark, 3).With(Circle(-26, -90, 6) | Circle(4, -84, 6) | Circle(30, -76, 5), Pink.Darker(0.1f)).Shade(0.16f);
        // Nine sticks from -58 to 58 degrees match the paper's slanted sides. Trimmed at radius
        // 44, they overlap the paper by 4 and leave no gap.
        p.Stroke(Many(9, i => Line(0, 0, 0, -110).Turned(-58 + i * 14.5f)) & Circle(0, 0, 44), Bark.Lighter(0.2f), 5);
        p.Fill(Circle(0, 0, 6), Gold);
        p.Stroke(Curve(0, 6, 4, 30, -6, 48), FestivalTouches.Lacquer, 3);
    }
}
