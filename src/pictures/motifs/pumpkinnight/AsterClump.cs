/*
 * Paints a fan of nine leaves with eleven flower heads scattered over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of Michaelmas daisies, the last flowers of the year.</summary>
internal sealed class AsterClump : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Violet.Lighter(0.2f), Pink, Plum.Lighter(0.3f), Azure.Lighter(0.2f));
        p.Shadow(70);
        p.Fill(Many(9, i => Leaf(0, 0, (i - 4) * 18, -70 - (4 - Math.Abs(i - 4)) * 16, 10)), Forest.Lighter(0.1f));
        for (var i = 0; i < 11; i++)
        {
            // The drop of up to 30 follows i, not x: the first and last flowers fall between -120
            // and -40, the sixth between -150 and -70.
            var (x, y) = (d.Between(-70, 70), -d.Between(70, 150) + Math.Abs(i - 5) * 6);
            p.Fill(Star(x, y, 18, 9, 12), bloom.Lighter(d.Between(0, 0.2f))).With(Circle(x, y, 6), Gold).Shade(0.2f);
        }
    }
}
