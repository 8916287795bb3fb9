/*
 * Draws one cane and has it repeated for the other side, then hangs the garland between them and
 * covers the meeting point with a bow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gateway of two great candy canes whose crooks meet overhead, hung with a garland of gumdrops.</summary>
internal sealed class CandyCaneArch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Confection.Cherry, Green, Teal, Violet);
        p.Shadow(130);
        p.Both(() =>
        {
            // The crook ends at x = 0, where the mirrored cane meets it.
            var cane = Svg("M100 0V-200Q100-280 20-280Q0-280 0-262").Thick(26);
            p.Fill(cane, White).Striped(cane.Bounds, stripe, 11, 40).Round(0.25f);
        });
        var garland = Curve(-96, -220, -50, -188, 0, -176, 50, -188, 96, -220);
        p.Stroke(garland, Forest.Lighter(0.2f), 6);
        foreach (var (i, (x, y, _)) in garland.Stations(9).Index())
        {
            // Of nine stations, 0 and 8 lie on the canes, so seven gumdrops hang between.
            if (i is > 0 and < 8)
            {
                p.Drop(x, y + 16, 12, d.Pick(Confection.Drops));
            }
        }

        p.Fill(Leaf(0, -268, -34, -292, 12, 3) | Leaf(0, -268, 34, -292, 12, -3), Gold).Shade(0.2f);
        p.Fill(Circle(0, -268, 9), Gold.Darker(0.15f));
    }
}
