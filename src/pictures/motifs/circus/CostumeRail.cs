/*
 * Draws a wheeled rail, then loops over five hangers at x -88 to 88, giving each a garment shape,
 * a colour and scattered spangles.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rail on wheels hung with spangled leotards, a clown's suit and a tailcoat.</summary>
internal sealed class CostumeRail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Stroke(Many(Line(-120, -4, -120, -300, 120, -300, 120, -4), Line(-136, -4, -104, -4), Line(104, -4, 136, -4)), Steel.Darker(0.2f), 6);
        p.Fill(Circle(-136, -4, 6) | Circle(-104, -4, 6) | Circle(104, -4, 6) | Circle(136, -4, 6), Ink);
        // The shuffled list needs at least as many colours as there are garments; using five of
        // seven keeps them all different.
        var coats = d.Shuffled<Colour>(Pink, Gold, Teal, Coral, Violet, Red, Azure);
        for (var i = 0; i < 5; i++)
        {
            var x = -88 + i * 44;
            p.Stroke(Svg("M0-300V-290Q-12-286-18-278H18Q12-286 0-290").Moved(x, 0), Slate, 2);
            // Three shapes over five hangers run 0, 1, 2, 0, 1, so only the last shape appears
            // once.
            var garment = (i % 3) switch
            {
                0 => Svg("M-20-278H20L16-210L26-170H-26L-16-210Z"),
                1 => Svg("M-24-278H24L28-140H6L0-180L-6-140H-28Z"),
                _ => Svg("M-20-278H20L30-200Q0-186-30-200Z"),
            };
            p.Fill(garment.Moved(x, 0), coats[i]).With(Many(8, _ => Circle(x + d.Between(-20, 20), d.Between(-270, -150), 2.4f)), Gold.Lighter(0.3f)).Shade(0.2f);
        }
    }
}
