/*
 * Puts leaf cushions over the ends of trunk and branch, then moss and pot over the trunk's foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Bonsai : Motif
{
    public override void Draw(Pen p)
    {
        var (d, leaf) = (p.Dice, p.Dice.Pick(Red, Orange, Forest));
        p.Shadow(66);
        p.Fill(Svg("M-10-34C-44-70 30-76 6-120").Limb(22, 13, 7) | Curve(-8, -72, 26, -72, 56, -84).Limb(8, 4), Bark).Shade(0.06f);
        foreach (var (x, y, reach) in new[] { (-36, -104, 30), (58, -92, 32), (6, -130, 42) })
        {
            p.Fill(Puff(x, y, reach, 19, 10, d), leaf).Model();
        }

        // Spans -41 to -23; the pot's rim, painted next, starts at -34 and hides the lower part.
        p.Fill(Oval(0, -32, 50, 9), Green);
        p.Fill("M-64-34H64L52-7H44V0H32V-7H-32V0H-44V-7H-52Z", d.Pick(Blue, Navy, Teal)).With(Petals.Floret(0, -20, 9), Cream).Round();
    }
}
