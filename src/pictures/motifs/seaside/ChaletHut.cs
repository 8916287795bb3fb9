/*
 * Draws a hut whose parts are measured from one width and height, chosen by style, so that walls,
 * door and roof stay in proportion. The sill, walls and doorway are common to all styles; the
 * switch at the end adds the roof, which must come last because it overlaps the top of the walls.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped beach hut on its sill, its doors open or shut. The style sets the roof: pitched, flat with a fascia, rounded, or with a little veranda.</summary>
internal sealed class ChaletHut(int style = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, door) = (d.Pick(Coral, Azure, Gold, Mint.Darker(0.1f), Pink, Teal, Lemon.Darker(0.1f)), d.Pick(Navy, Red, Teal, Green, Blue));
        // An unknown style falls back to the 120 by 140 hut here and to the pitched roof in the
        // switch below, so the two defaults must agree.
        var (w, h) = style switch { 1 => (140f, 150f), 2 => (110f, 170f), 3 => (170f, 130f), _ => (120f, 140f) };
        p.Shadow(w * 0.6f);
        p.Fill(Box(-w / 2 - 8, -14, w + 16, 14, 2), Slate.Lighter(0.3f)).Shade();
        var walls = Box(-w / 2, -14 - h, w, h);
        // Stripes are w/17 wide and start w/8.5 apart, so stripe and gap are equal. The ninth
        // starts at 16w/17 and ends exactly at the right edge, giving a coloured stripe at both
        // corners.
        p.Fill(walls, Cream).With(Many(9, i => Box(-w / 2 + i * w / 8.5f, -14 - h, w / 17, h)), stripe).Shade(0.14f);
        var open = d.Chance(0.6f);
        p.Fill(Box(-w / 4, -14 - h * 0.72f, w / 2, h * 0.72f), open ? Ink.Lighter(0.15f) : door).Lines(Line(0, -14 - h * 0.72f, 0, -14), open ? Ink : door.Darker(), 3).Shade(0.2f);
        if (open)
        {
            // The open leaves stand outside the doorway, which spans -w/4 to w/4, and are narrower
            // than half of it to look swung back.
            p.Fill(Box(-w / 4 - w * 0.2f, -14 - h * 0.72f, w * 0.2f, h * 0.72f) | Box(w / 4, -14 - h * 0.72f, w * 0.2f, h * 0.72f), door).Shine(0.1f);
            p.Fill(Box(-w / 8, -14 - h * 0.34f, w / 4, h * 0.2f, 3), d.Pick(Gold, Coral, Lime)).Shade();
        }

        // The 14 is the height of the sill the walls stand on; with h at 140 the walls end at
        // -154.
        var top = -14 - h;
        switch (style)
        {
            case 1:
                p.Fill(Box(-w / 2 - 10, top - 26, w + 20, 28, 3), door).With(Many(7, i => Circle(-w / 2 + i * w / 6, top - 2, 5)), Cream).Shade();
                break;
            case 2:
                p.Fill(Svg($"M{-w / 2 - 8} {top + 2}Q0 {top - 90} {w / 2 + 8} {top + 2}Z"), door).Lines(Svg($"M{-w / 2} {top - 6}Q0 {top - 76} {w / 2} {top - 6}"), Cream, 4).Model();
                break;
            case 3:
                p.Fill(Poly(-w / 2 - 14, top + 4, 0, top - 56, w / 2 + 14, top + 4), door).Lines(Line(-w / 2 - 6, top - 2, 0, top - 48, w / 2 + 6, top - 2), Cream, 5).Shade();
                p.Stroke(Many(Line(-w / 2 - 8, -14, -w / 2 - 8, top + 20), Line(w / 2 + 8, -14, w / 2 + 8, top + 20)), Cream, 7);
                p.Fill(Box(-w / 2 - 12, top + 8, w + 24, 14), stripe.Darker(0.1f)).Shade();
                break;
            default:
                p.Fill(Poly(-w / 2 - 12, top + 4, 0, top - 70, w / 2 + 12, top + 4), door).With(Circle(0, top - 26, 9), Cream).Shade();
                break;
        }
    }
}
