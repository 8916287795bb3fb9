/*
 * Builds a dark wall shape, patches stones onto it in rows and drops two loose ones beyond its
 * sloping end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A length of drystone wall with a cope of upright stones, tumbling at one end.</summary>
internal sealed class DrystoneDyke : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x8C8C98, 0x9A9080, 0x84888A);
        p.Shadow(130);
        var wall = Poly(-140, 0, -140, -60, 100, -64, 130, -30, 150, 0);
        // Three rows of nine, the middle one shifted by 14 to break the joints: i = 13 is column
        // 4, row 1, at x 8, y -30.
        p.Fill(wall, stone.Darker(0.2f))
            .With(Many(27, i => Oval(-126 + i % 9 * 30 + (i / 9 % 2) * 14, -12 - i / 9 * 18, 15, 9)), stone)
            .With(Many(10, i => Box(-138 + i * 24, -82, 18, 24, 6)), stone.Lighter(0.08f)).With(Many(5, i => Puff(d.Between(-120, 100), d.Between(-60, -10), 10, 6, 5, d)), HighlandKit.Lichen.Alpha(0.8f)).Shade(0.22f);
        p.Fill(Oval(150, -8, 14, 9) | Oval(170, -4, 12, 7), stone);
    }
}
