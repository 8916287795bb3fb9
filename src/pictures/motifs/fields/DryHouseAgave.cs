/*
 * Fans eleven leaves from a single root at 0, -20, after an even chance of a flower spike. The
 * spike is drawn first so that the leaves hide its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blue-green agave, its stiff pointed leaves fanned out, sometimes sending up a tall flowering spike.</summary>
internal sealed class DryHouseAgave : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Teal.Lighter(0.2f), Mint.Darker(0.2f), Steel.Mix(Green, 0.5f));
        p.Shadow(100);
        if (d.Chance(0.5f))
        {
            p.Stroke("M0-60V-330", Wood.Darker(0.1f), 8);
            p.Fill(Many(5, i => Oval((i % 2 == 0 ? -1 : 1) * 22, -200 - i * 28, 22, 10)), Gold).Model();
        }

        for (var i = 0; i < 11; i++)
        {
            var angle = -75 + i * 15f;
            // Length falls by 12 per step from the middle: i = 5 gives 150 at angle 0, and i = 0
            // gives 90 at -75.
            var length = 150 - Math.Abs(i - 5) * 12;
            var tip = Polar(0, -20, length, angle);
            p.Fill(Leaf(0, -20, tip[0], tip[1], 22, (i - 5) * 1.5f), i % 2 == 0 ? leaf : leaf.Darker(0.1f)).Lines(Line(0, -20, tip[0], tip[1]), leaf.Lighter(0.3f), 3).Shade(0.2f);
            p.Fill(Circle(tip[0], tip[1], 3), Bark);
        }
    }
}
