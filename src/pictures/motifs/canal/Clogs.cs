/*
 * Paints a pair of clogs from one outline, the far one first and darker.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Clogs : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, flower) = p.Dice.Pick((Gold, Red), (Red, Cream), (Blue, Cream));
        p.Shadow(104);
        foreach (var (x, y, shade) in new[] { (16, -24, 0.18f), (-10, 0, 0) })
        {
            // Released at the end of each pass, so the second offset does not add to the first.
            using var clog = p.At(x, y);
            // Petals are turned around the origin before being moved into place.
            p.Fill("M-76 0C-90-20-86-46-78-56Q-44-42-16-68C20-62 50-36 94-62C90-20 60 0 20 0H-34L-38-7L-44 0Z", paint.Darker(shade))
                .With(Oval(-48, -55, 32, 11).Turned(-10, -48, -55), Bark.Darker()).Lines("M-12-68Q-2-36-14 0", flower, 4).With(Many(6, i => Oval(0, -9, 4.5f, 7).Turned(i * 60).Moved(26, -28)), flower).Model();
        }
    }
}
