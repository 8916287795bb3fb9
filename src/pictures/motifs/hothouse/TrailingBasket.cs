/*
 * Works downwards from the hook at the origin: cords, back leaves, bowl, four trailing stems in
 * front of it, and blooms along the rim on some plants.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plant that spills from a bowl, hung from the origin.</summary>
internal sealed class TrailingBasket : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf, flowering) = (p.Dice, p.Dice.Pick(Green, Lime.Darker(0.1f), Forest.Mix(Mint, 0.3f)), p.Dice.Chance(0.6f));
        p.Stroke("M0 0V24L-42 104M0 24L42 104M0 24V104", Wood, 2.4f);
        p.Fill(Many(11, i => Leaf(0, 0, 0, -34, 22).Turned(i * 16 - 80).Moved(i * 7 - 35, 106)), leaf.Darker(0.18f));
        p.Fill("M-46 102H46C44 156-44 156-46 102Z", d.Pick(HomeDetails.Glazes)).Glazed(d, 126).Round();
        foreach (var x in new[] { -50, -30, 34, 52 })
        {
            var count = d.Count(4, 8);
            // The stem ends one 12-unit step below where the last leaf starts: with count 4 it
            // reaches 144 and that leaf starts at 132.
            p.Stroke(Line(x, 100, x, 96 + count * 12), Forest, 2);
            p.Fill(Many(count, i => Leaf(x, 96 + i * 12, x + (i % 2 * 2 - 1) * 17, 114 + i * 12, 17)), leaf.Lighter(d.Between(0, 0.2f)));
        }

        if (flowering)
        {
            // ToArray rolls each position once, so the petals and centres below agree. Blooms 0
            // and 8 drop a further 40 to hang at the sides.
            var blooms = Enumerable.Range(0, 9).Select(i => (X: i * 13 - 52, Y: d.Near(92, 12) + (i % 8 == 0 ? 40 : 0))).ToArray();
            p.Fill(Many(45, i => Circle(0, -6, 4.6f).Turned(i * 72).Moved(blooms[i / 5].X, blooms[i / 5].Y)), d.Pick(Pink, Coral, Violet, Gold));
            p.Fill(Many(9, i => Circle(blooms[i].X, blooms[i].Y, 2.6f)), Cream);
        }
    }
}
