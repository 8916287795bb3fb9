/*
 * Sends seven whips up from the origin, each stroked, leafed and tipped in the same pass so that
 * later whips cross in front of earlier ones. Dice vary the lean and length.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ocotillo: a fountain of long thorny whips from one root, each tipped with a flame of red flowers.</summary>
internal sealed class DryHouseOcotillo : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stem, flame) = (d.Pick(Bark.Lighter(0.2f), Slate, Wood.Darker(0.2f)), d.Pick(Red, Coral, Orange));
        p.Shadow(60);
        for (var i = 0; i < 7; i++)
        {
            var lean = (i - 3) * 12f + d.Near(0, 4);
            var length = 280 - Math.Abs(i - 3) * 30 + d.Near(0, 20);
            var tip = Polar(0, 0, length, lean);
            // The halfway point takes only 70 percent of the lean, so a whip leaning 36 passes
            // through 25.2 and curves outward.
            var bow = Polar(0, 0, length * 0.5f, lean * 0.7f);
            var whip = Curve(0, 0, bow[0], bow[1], tip[0], tip[1]);
            p.Stroke(whip, stem, 7);
            p.Fill(whip.Studded(12, j => Leaf(0, 0, 10, -6, 4)), Green.Mix(Lime, 0.3f));
            p.Fill(Leaf(tip[0], tip[1] + 20, tip[0] + d.Near(0, 4), tip[1] - 30, 9), flame).With(Leaf(tip[0], tip[1] + 10, tip[0], tip[1] - 18, 4), Gold);
        }
    }
}
