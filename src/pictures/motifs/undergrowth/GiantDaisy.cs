/*
 * Draws a daisy from the ground up: stalk, two leaves, then a head whose origin is the stalk's
 * tip. Kind 1 is shorter, at 300 instead of 470, and nods by a fixed 40; kind 2 has 26 petals
 * instead of 20. The head is squashed vertically by 0.8.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A daisy that towers over the beetles: white petals round a golden eye, on a stalk as thick as a tree.</summary>
internal sealed class GiantDaisy(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tall, lean, nod) = (kind == 1 ? 300f : 470f, d.Near(0, 30), kind == 1 ? 40 : d.Near(0, 12));
        var (petal, tip) = d.Pick((Cream, Pink), (White, Pink.Lighter(0.3f)), (Cream, Lemon), (White, Coral.Lighter(0.4f)));
        var stem = Green.Darker(0.15f);
        p.Shadow(60);
        p.Stroke(Curve(0, 0, -lean * 0.3f, -tall * 0.5f, lean, -tall), stem, 16);
        p.Fill(Leaf(0, -20, -110, -110, 30, 14) | Leaf(2, -60, 100, -150, 24, -10), stem.Lighter(0.1f)).Lines(Line(0, -20, -100, -104) | Line(2, -60, 92, -144), stem.Darker(0.2f), 3).Shade(0.3f);
        p.Part();
        using var head = p.At(lean, -tall, nod);
        var rays = kind == 2 ? 26 : 20;
        // The darker back row is turned by 9, half the 18-degree gap between 20 petals, so it
        // shows through the gaps in the front row.
        p.Fill(Many(rays, i => Leaf(0, 0, 0, -120, 22).Turned(i * 360f / rays + 9)).Scaled(1, 0.8f), petal.Darker(0.12f));
        p.Fill(Many(rays, i => Leaf(0, 0, 0, -112, 21).Turned(i * 360f / rays)).Scaled(1, 0.8f), petal)
            .With(Many(rays, i => Leaf(0, -80, 0, -112, 12).Turned(i * 360f / rays)).Scaled(1, 0.8f), tip.Alpha(0.6f))
            .Lines(Many(rays, i => Line(0, -20, 0, -96).Turned(i * 360f / rays)).Scaled(1, 0.8f), petal.Darker(0.15f), 2).Shade(0.18f);
        // The square root spreads the dots evenly over the disc as they spiral: the last, i = 39,
        // lies 31 out, inside the 40 by 34 eye.
        p.Fill(Oval(0, 0, 40, 34), Down(Lemon, Gold, Orange)).With(Many(40, i => Circle(0, MathF.Sqrt(i) * 5, 2.6f).Turned(i * 137.5f)).Scaled(1, 0.85f), Orange.Darker(0.1f)).Model();
    }
}
