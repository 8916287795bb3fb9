/*
 * Stacks the flower from back to front, with stem, leaves, two petal rings and seed disc, then
 * sets a reduced pot over the stem's foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PottedSunflower : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(36);
        p.Stroke("M0-44Q-8-100 0-150", Green, 6);
        p.Both(() => p.Fill(Leaf(0, -72, 52, -104, 34, -5), Green).Shade());
        p.Fill(Many(14, i => Leaf(0, -12, 0, -52, 19).Turned(i * 25.7f + 13).Moved(0, -154)), Orange);
        p.Fill(Many(14, i => Leaf(0, -12, 0, -49, 19).Turned(i * 25.7f).Moved(0, -154)), Lemon.Mix(Gold, 0.5f));
        // Turning each seed by the golden angle while its distance grows with the square root of i
        // spaces them evenly; the last lies 18.3 out, inside the 22 disc.
        p.Fill(Circle(0, -154, 22), Bark).With(Many(22, i => Circle(0, -4 * MathF.Sqrt(i), 1.6f).Turned(i * 137.5f).Moved(0, -154)), Gold).Shade();
        using var pot = p.At(0, 0, scale: 0.7f);
        p.Planter();
    }
}
