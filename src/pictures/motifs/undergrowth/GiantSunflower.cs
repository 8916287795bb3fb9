/*
 * Draws a stout stalk 560 tall, three leaves up its sides, and a head of two petal rings round a
 * disc of seeds. Everything after the move to the stalk's tip is placed from the centre of the
 * face, and the rings go down before the disc so that it covers the petals' roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sunflower like a clock tower: a great face of seeds in a ring of golden petals, on a stout leafy stalk.</summary>
internal sealed class GiantSunflower : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (petal, tall) = (d.Pick(Gold, Lemon.Mix(Gold, 0.5f), Orange.Mix(Gold, 0.6f)), 560f);
        var stem = Green.Darker(0.1f);
        p.Shadow(70);
        p.Fill(Curve(0, 0, -10, -tall * 0.5f, 10, -tall).Limb(30, 24, 20), stem).Lines(Curve(-6, -10, -14, -tall * 0.5f, 4, -tall), stem.Lighter(0.25f), 4).Round();
        foreach (var (y, side, reach) in new[] { (-90f, -1f, 150f), (-200f, 1f, 140f), (-320f, -1f, 120f) })
        {
            // A negative side mirrors the leaf, and reach sets its size: the top one scales by
            // -0.8 and 0.8.
            p.Fill(Svg("M0 0C30-50 90-70 150-30C110 10 40 20 0 0Z").Scaled(side * reach / 150, reach / 150).Moved(0, y), stem.Lighter(0.08f))
                .Lines(Curve(0, 0, side * reach * 0.5f, -22, side * reach * 0.9f, -26).Moved(0, y), stem.Darker(0.2f), 3).Shade(0.25f);
        }

        p.Part();
        using var head = p.At(10, -tall, d.Near(0, 8));
        // Turning by 8 puts the back petals about halfway between the front ones, which are 16.4
        // degrees apart.
        p.Fill(Many(22, i => Leaf(0, 0, 0, -150, 26).Turned(i * 16.4f + 8)), petal.Mix(Orange, 0.5f)).Shade(0.1f);
        p.Fill(Many(22, i => Leaf(0, 0, 0, -138, 25).Turned(i * 16.4f)), petal).Lines(Many(22, i => Line(0, -90, 0, -126).Turned(i * 16.4f)), petal.Darker(0.15f), 2).Shade(0.16f);
        // The farthest seed lies 79 out, within the disc of 86. The middle circle is added last
        // and hides the innermost seeds.
        p.Fill(Circle(0, 0, 86), Bark.Darker(0.1f)).With(Circle(0, 0, 64), Bark)
            .With(Many(110, i => Circle(0, MathF.Sqrt(i) * 7.6f, 3).Turned(i * 137.5f)), Wood.Darker(0.15f)).With(Circle(0, 0, 30), Forest.Mix(Bark, 0.5f)).Model();
    }
}
