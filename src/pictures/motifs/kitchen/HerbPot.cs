/*
 * Draws the herb first and the pot last, so the pot's rim at y -56 covers the leaf bases, which
 * start at -40 or -48.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pot of kitchen herbs on the sill: round basil, spiky chives or trailing thyme; 150 tall.</summary>
internal sealed class HerbPot(int herb = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var (pot, leaf) = (p.Dice.Pick(HomeDetails.Terracotta, Teal, Gold, Coral), p.Foliage());
        p.Shadow(46);
        // The remainder makes larger numbers wrap, so 3 is basil again and 4 is chives. A negative
        // remainder, as from -1, falls to the default.
        switch (herb % 3)
        {
            case 0:
                p.Fill(Many(9, i => Oval(Polar(0, -70, 30, i * 40 - 10)[0], Polar(0, -70, 30, i * 40 - 10)[1], 18, 12).Turned(i * 40, Polar(0, -70, 30, i * 40 - 10)[0], Polar(0, -70, 30, i * 40 - 10)[1])) | Circle(0, -72, 24), leaf.Lighter(0.1f)).Model();
                break;
            case 1:
                // Distance from the middle blade, i = 5, shortens the others: its tip reaches
                // -150, while the outermost two stop at -110.
                p.Fill(Many(11, i => Leaf(-14 + i * 2.8f, -40, -40 + i * 8, -150 + Math.Abs(i - 5) * 8, 5)), leaf.Darker(0.1f)).Shade(0.2f);
                p.Fill(Many(3, i => Circle(-30 + i * 30, -148 + i % 2 * 10, 9)), Violet.Lighter(0.2f)).Model();
                break;
            default:
                p.Fill(Many(14, i => Leaf(-34 + i % 7 * 11, -48, -60 + i % 7 * 20, -20 + i / 7 * 30 - i % 7 * 6, 6)) | Puff(0, -66, 40, 22, 7, p.Dice), leaf).Shade(0.2f);
                break;
        }

        p.Fill(Poly(-34, -50, 34, -50, 26, 0, -26, 0), pot).With(Box(-38, -56, 76, 14, 3), pot.Lighter(0.15f)).Round();
    }
}
