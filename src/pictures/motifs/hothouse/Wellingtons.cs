/*
 * Draws the same boot twice in one rubber colour, the farther one first.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Wellingtons : Motif
{
    public override void Draw(Pen p)
    {
        var rubber = p.Dice.Pick(Red, Gold, Forest, Blue);
        p.Shadow(84);
        // The shade also sets the height: 0.18 darkens the far boot and lifts it by 7.2, while 0
        // leaves the near one grounded.
        foreach (var (x, shade) in new[] { (20, 0.18f), (-26, 0) })
        {
            using var place = p.At(x, -shade * 40);
            p.Fill("M-38-150H20L16-56C30-42 68-44 68-12V1H-6V-6H-12V1H-38Q-30-70-38-150Z", rubber.Darker(shade)).With(Many(8, i => Circle(-22 + i % 2 * 22, -118 + i * 11, 5)), Cream)
                .With(Box(-40, -150, 64, 13), Cream).With(Box(-40, -13, 110, 15), Ink).Model();
        }
    }
}
