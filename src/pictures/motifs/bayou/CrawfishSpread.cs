/*
 * Lays a table, its paper cover and the food from back to front. Crawfish are scattered by the
 * dice, while the cobs and potatoes have fixed places on top of them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A trestle table laid with newspaper and heaped with crawfish, corn cobs and potatoes.</summary>
internal sealed class CrawfishSpread : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Wood.Mix(Bark, d.Between(0, 0.3f));
        p.Shadow(200);
        p.Stroke(BayouKit.Seg(-180, -90, -200, 0) | BayouKit.Seg(180, -90, 200, 0) | BayouKit.Seg(-150, -90, -120, 0) | BayouKit.Seg(150, -90, 120, 0), wood.Darker(0.2f), 12);
        p.Fill(Box(-220, -110, 440, 24, 4), wood).Shade(0.2f);
        p.Fill(Svg("M-230-108H230L220-84H-220Z"), White.Mix(Steel, 0.15f)).Lines(Many(14, i => Line(-200 + i * 30, -104, -200 + i * 30 + 16, -104)), Slate.Alpha(0.5f), 2);
        for (var i = 0; i < 22; i++)
        {
            // The lift of up to 46 is cut by as much as 40 percent using a further draw: 46 with a
            // draw of 1 gives 27.6, so y is -137.6, while a draw of 0 leaves y at -156. That draw
            // is separate from x, so height does not depend on the place along the table.
            var (x, y) = (d.Between(-170, 170), -110 - d.Between(0, 46) * (1 - Math.Abs(d.Between(-1, 1)) * 0.4f));
            p.Fill(Oval(x, y, 16, 10).Turned(d.Near(0, 40), x, y), BayouKit.Crawdad.Mix(Orange, d.Between(0, 0.3f))).Shade(0.3f);
        }

        foreach (var (x, y) in new[] { (-140f, -120f), (120f, -124f), (20f, -150f) })
        {
            p.Fill(Oval(x, y, 26, 11).Turned(20, x, y), Lemon).With(Many(4, k => Line(x - 20 + k * 12, y - 8, x - 20 + k * 12, y + 8).Thick(2)), Gold.Darker(0.1f)).Shade(0.2f);
        }

        p.Fill(Circle(-80, -118, 12) | Circle(70, -120, 13) | Circle(160, -116, 11), Straw.Darker(0.15f)).Model();
    }
}
