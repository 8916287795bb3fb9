/*
 * Piles up a pineapple and four smaller fruits, then paints the bowl over their lower parts.
 * Grapes follow the bowl because they spill over its rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FruitBowl : Motif
{
    public override void Draw(Pen p)
    {
        var (d, kinds) = (p.Dice, p.Dice.Shuffled(0, 1, 2, 3));
        p.Shadow(70);
        p.Fill(Many(5, i => Leaf(0, -132, i * 15 - 30, -196 + Math.Abs(i - 2) * 11, 15)), Forest).Shine();
        // Each pair of lines crosses at a centre from -45 to 45, one sloping each way, to make the
        // lattice.
        p.Fill(Oval(0, -110, 29, 40), Gold).Lines(Many(14, i => Line(i / 2 * 15 - 45 - (i % 2 * 2 - 1) * 30, -150, i / 2 * 15 - 45 + (i % 2 * 2 - 1) * 30, -70)), Wood, 1.8f).Model();
        // The four places match the four shuffled kinds, so no fruit repeats; a fifth place would
        // run past the array.
        foreach (var (i, (x, y)) in new[] { (-42, -78), (44, -76), (-62, -54), (-12, -54) }.Index())
        {
            p.Part();
            // The tilt grows with the distance from the middle: x = -62 gives -18.6 degrees and x
            // = 44 gives 13.2.
            using var place = p.At(x, y, x * 0.3f, 0.42f);
            TableFruit.Paint(p, kinds[i]);
        }

        p.Part();
        p.Fill("M-14-24L-38 1H38L14-24Z", HomeDetails.Brass).Round();
        p.Fill("M-96-66H96C88-26 44-16 0-16S-88-26-96-66Z", d.Pick(Blue, Teal, Navy)).Glazed(d, -42).With(Box(-98, -66, 196, 5), Gold).Round();
        p.Part();
        foreach (var (x, y) in new[] { (30, -82), (46, -86), (62, -84), (76, -76), (38, -70), (54, -71), (68, -64), (82, -61), (58, -55), (74, -49), (65, -39), (75, -33) })
        {
            p.Fill(Circle(x, y, 9.5f), Plum.Mix(Violet, d.Between(0, 0.7f))).Shade().With(Circle(x - 3, y - 3, 2), White.Alpha(0.5f));
        }
    }
}
