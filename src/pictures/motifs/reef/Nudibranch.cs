/*
 * Draws the slug from one body outline, used for both the fill and the coloured rim, then adds the
 * plume at the rear and the feelers in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sea slug in loud colours, with feelers in front and a plume on its back.</summary>
internal sealed class Nudibranch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, rim, plume) = d.Pick<(Colour, Colour, Colour)>((0x8A5EE0, 0xFFB23E, 0xFF8A3C), (0x3E6FE8, 0xFFE34A, White), (0xF25C9A, White, 0xFFD24A), (0x2EC4A0, 0xFF6F7D, 0xFF6F7D));
        p.Shadow(90);
        var body = Svg("M-96 0C-96-20-70-34-20-36C30-38 70-34 86-20Q98-10 92 0Z");
        p.Fill(body, skin).With(Grounds.Specks(d, new(-80, -34, 80, -4), 18, 3), rim.Lighter(0.3f)).Lines(body, rim, 7).Shade(0.18f).Shine(0.06f);
        // i - 2.5 runs from -2.5 to 2.5, so the tips fan from x -99 to -29, the inner ones
        // reaching y -68 and the outer ones -60.
        p.Fill(Many(6, i => Leaf(-64, -30, -64 + (i - 2.5f) * 14, -70 - Math.Abs(i - 2.5f) * -4, 6, (i - 2.5f) * 2)), plume).Shine(0.1f, 0.3f);
        p.Fill(Leaf(64, -30, 74, -66, 6, 3) | Leaf(78, -26, 96, -58, 6, 3), skin.Darker(0.15f)).With(Circle(74, -64, 5) | Circle(95, -56, 5), rim);
    }
}
