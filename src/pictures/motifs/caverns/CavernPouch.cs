/*
 * Paints a pouch lying on its side with its mouth to the right, then a row of gems running away
 * from that mouth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A velvet drawstring pouch tipped on its side, spilling gems.</summary>
internal sealed class CavernPouch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var velvet = d.Pick(Plum, Navy, Red.Darker(0.2f), Forest);
        p.Shadow(90);
        p.Fill(Svg("M-90 0C-110-60-80-130-20-130C10-130 30-110 40-90L60-100 70-80 50-70C60-40 50 0 20 0Z"), velvet).Lines(Curve(30, -96, 44, -60), velvet.Lighter(0.3f), 3).Model();
        p.Stroke(Curve(60, -90, 90, -110, 100, -80), Gold, 4);
        for (var i = 0; i < 5; i++)
        {
            // Before the random shift, gems sit at x 50, 74, 98, 122 and 146. Their size r also
            // sets their height, so their lowest point stays at y 0.
            var (x, r) = (50 + i * 24 + d.Near(0, 6), d.Between(10, 15));
            p.Fill(Poly(x - r, -r, x, -r * 2.2f, x + r, -r, x, 0), d.Pick<Colour>(0xE8405A, 0x40A8E8, 0x40C878, 0xF0B830, 0xB060E0)).Shine(0.1f, 0.5f);
        }
    }
}
