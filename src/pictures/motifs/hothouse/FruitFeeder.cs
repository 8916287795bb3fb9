/*
 * Heaps fruit over a stand, working from the back of the pile to the front. The dish comes last so
 * that it covers the stand's top and the lower parts of the fruit, which then seem to sit inside
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dish on a stand, heaped with cut oranges for the butterflies.</summary>
internal sealed class FruitFeeder : Motif
{
    public override void Draw(Pen p)
    {
        var (d, stand) = (p.Dice, p.Dice.Pick(Teal, Forest, Slate, Wood));
        p.Shadow(64);
        p.Fill("M-12-150H12L8-30L40 0H-40L-8-30Z", stand).Round();
        p.Fill(Many(4, i => Oval(i * 32 - 48, -186 - i % 2 * 8, 22, 18)), Orange).Model();
        foreach (var (x, y) in new[] { (-60, -176), (-8, -190), (42, -178), (74, -170) })
        {
            // Six spokes at 60 degree steps share the centre of the paler flesh.
            p.Fill(Oval(x, y, 24, 16), Orange.Darker(0.1f)).With(Oval(x, y - 2, 20, 12), Gold.Lighter(0.2f)).Lines(Many(6, i => Line(x, y - 2, x + 18, y - 2).Turned(i * 60, x, y - 2)), Cream, 1.6f);
        }

        p.Fill(Many(5, i => Oval(i * 40 - 80, -164, 18, 12)), Red.Mix(Plum, 0.2f)).Shine(0.1f);
        p.Fill("M-100-170H100Q90-140 0-140Q-90-140-100-170Z", stand.Lighter(0.15f)).Round();
    }
}
