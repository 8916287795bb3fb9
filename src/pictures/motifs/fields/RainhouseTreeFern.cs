/*
 * Draws a trunk of random height and fans eight fronds out from its top, ending with a curled
 * young frond. The crown is placed from the same height value, so it stays on the trunk whatever
 * is rolled.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tree fern: a shaggy trunk spreading a crown of long feathery fronds, one still uncurling.</summary>
internal sealed class RainhouseTreeFern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frond = d.Pick(Green, Green.Mix(Lime, 0.35f), Forest.Lighter(0.25f));
        var high = d.Between(200, 260);
        p.Shadow(70);
        // Scars alternate left and right and climb by a fourteenth of the height: for 210 the step
        // is 15 and the last sits at -205.
        p.Fill(Box(-20, -high, 40, high, 12), Bark).With(Many(14, i => Oval(-10 + i % 2 * 20, -10 - i * high / 14, 10, 7)), Bark.Darker(0.3f)).Round();
        for (var i = 0; i < 8; i++)
        {
            // Runs from -100 to 99.5, an even fan.
            var angle = -100 + i * 28.5f;
            var tip = Polar(0, -high, 170, angle);
            // Using 0.7 of the angle (-70 for -100) bends the rib, and the 50 added to the tip's y
            // makes its end droop.
            var mid = Polar(0, -high, 100, angle * 0.7f);
            var rib = Curve(0, -high, mid[0], mid[1], tip[0], tip[1] + 50);
            p.Stroke(rib, frond.Darker(0.2f), 4);
            // Leaflet pairs shorten as j grows: 22 long at 0, 12 at 10.
            p.Fill(rib.Studded(14, j => Leaf(0, 0, 22 - j, 0, 5) | Leaf(0, 0, -22 + j, 0, 5)), i % 2 == 0 ? frond : frond.Lighter(0.12f)).Shade(0.2f);
        }

        p.Stroke(Curve(0, -high, 10, -high - 60, 30, -high - 90), frond.Lighter(0.2f), 7);
        p.Stroke(Circle(36, -high - 90, 10), frond.Lighter(0.2f), 6);
    }
}
