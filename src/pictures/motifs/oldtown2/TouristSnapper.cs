/*
 * Paints the figure from the ground up: shadow, legs, clothes, bag, arms, camera and lastly the
 * head. The skin tone is rolled once and shared by legs and head, so they match. Stroller supplies
 * both the tone and the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor in a sun hat, camera held up to catch the clock striking.</summary>
internal sealed class TouristSnapper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shirt, shorts, bag) = (d.Pick(Coral, Lime, Azure, Pink), d.Pick(Straw.Darker(0.2f), Navy, Green.Darker(0.2f)), d.Pick(Red, Teal, Violet));
        var skin = Stroller.Skin(d);
        p.Shadow(40);
        // The pass for -1 comes first and darkens its leg by 0.15. The shoe is moved, not
        // mirrored, so both toes point right.
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 8, -60, side * 12, -8), skin.Darker(side < 0 ? 0.15f : 0), 12);
            p.Fill(Svg("M-8 1V-9H4Q17-8 17 1Z").Moved(side * 12, 0), Wood.Darker());
        }

        p.Fill(Box(-20, -82, 40, 26, 6), shorts).Shade(0.15f);
        // Integer division lays the six dots in two rows of three: i = 4 gives x 0, y -106.
        p.Fill("M-16-140Q0-146 16-140C22-120 22-100 22-78Q0-72-22-78C-22-100-22-120-16-140Z", shirt).With(Many(6, i => Circle(-12 + i % 3 * 12, -128 + i / 3 * 22, 3.5f)), Cream).Shade(0.18f);
        p.Stroke("M-14-138L16-80", bag.Darker(0.2f), 3);
        p.Fill(Box(8, -86, 22, 18, 4), bag).Shade();
        p.Stroke("M12-132Q30-146 28-172", shirt.Darker(0.12f), 10);
        p.Stroke("M-12-132Q4-150 18-172", shirt.Darker(0.2f), 10);
        p.Fill(Box(10, -194, 30, 20, 4), Ink).With(Circle(25, -184, 6), Steel).With(Circle(24, -185, 2), White).With(Box(14, -198, 8, 4), Ink);
        using var neck = p.At(0, -160, -18, 1.05f);
        Stroller.Head(p, skin, d.Chance(), d.Pick(Straw, White, Gold));
    }
}
