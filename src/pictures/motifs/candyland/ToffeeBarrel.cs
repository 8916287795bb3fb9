/*
 * Paints the barrel, its hoops and the dark opening first, then four toffees over the opening,
 * each with its own tilt and colour from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A barrel of wrapped toffees, hooped in liquorice, a few spilling from its open top.</summary>
internal sealed class ToffeeBarrel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill("M-60 0C-74-50-74-110-60-160H60C74-110 74-50 60 0Z", Confection.Caramel.Darker(0.1f)).Lines(Many(5, i => Line(-44 + i * 22, -160, -44 + i * 22, 0)), Confection.Caramel.Darker(0.35f), 2)
            .With(Box(-80, -146, 160, 12) | Box(-80, -26, 160, 12), Confection.Liquorice).Round();
        p.Fill(Oval(0, -160, 60, 14), Confection.Caramel.Darker(0.3f));
        foreach (var (i, (x, y)) in new[] { (-30f, -170f), (4f, -178f), (34f, -168f), (-8f, -192f) }.Index())
        {
            // Each toffee is drawn large around the origin and shrunk to 0.32, so a sweet 96 wide
            // comes out about 31 wide.
            using (p.At(x, y, d.Between(-30, 30), 0.32f))
            {
                var colour = d.Pick(Gold, Confection.Cherry, Teal, Violet);
                // The wrapper ends go first so that the sweet covers their inner edges.
                p.Both(() => p.Fill(Poly(40, -8, 80, -30, 84, 30, 40, 8).Rounded(4), colour.Darker(0.1f)));
                p.Fill(Oval(0, 0, 48, 30), colour).Model();
            }
        }
    }
}
