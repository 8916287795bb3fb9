/*
 * Builds one jagged outline from three rolled measurements, then lays highlights and shadow along
 * its two peaks.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Iceberg : Motif
{
    public override void Draw(Pen p)
    {
        var (d, ice) = (p.Dice, p.Dice.Pick<Colour>(0x8FD6F0, 0x9AE6E4, 0xA5C4F5));
        // Heights are negative because y shrinks upwards. The ranges overlap, so the side peak, up
        // to 96, can stand taller than a main peak of 90.
        var (x, top, side) = (d.Near(-10, 30), -d.Between(90, 160), -d.Between(50, 96));
        var berg = Poly(-100, 0, -88, side * 0.6f, -64, side * 0.75f, x - 22, top * 0.88f, x, top, x + 24, top * 0.66f, 50, side * 0.8f, 68, side, 88, side * 0.45f, 100, 0).Rounded(3);
        // About one berg in three (0.35) has an arch cut out at its foot.
        p.Fill(d.Chance(0.35f) ? berg - Arch(10, -40, 44, 50) : berg, Down(ice.Lighter(0.3f), ice))
            .With(Poly(x, top - 2, x - 6, top * 0.55f, x - 30, top * 0.4f, -50, 0, -110, 0, -110, top), Down(White, ice.Lighter(0.6f)))
            .With(Poly(68, side - 2, 58, side * 0.4f, 40, side * 0.6f, 40, side), White)
            .Cast(Poly(x, top, x + 12, top * 0.5f, x + 2, top * 0.25f, 30, 0, 56, 0, x + 40, top * 0.7f) | Poly(68, side, 78, 0, 110, 0, 100, side), 0.22f);
        p.Waterline(102);
    }
}
