/*
 * Lays a quarter-circle web out from one corner, then hangs the thread and paints the spider over
 * it, legs before body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cobweb strung across a corner of the vault, its spider hanging from a thread; drawn about its middle.</summary>
internal sealed class CellarSpider : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, body) = (p.Dice, p.Dice.Pick(Plum.Darker(0.2f), Ink, Bark.Darker(0.2f)));
        // Eight spokes leave the corner (-100, -100), 200 long; i = 7 gives a right angle, closing
        // the quarter.
        var web = Many(8, i => Line(-100, -100, -100 + 200 * MathF.Cos(i * MathF.PI / 14), -100 + 200 * MathF.Sin(i * MathF.PI / 14)));
        var rings = Many(4, i => Curve([.. Enumerable.Range(0, 8).SelectMany(k => new[] { -100 + (40 + i * 38) * MathF.Cos(k * MathF.PI / 14), -100 + (40 + i * 38) * MathF.Sin(k * MathF.PI / 14) + 6 })]));
        p.Stroke(Many(web, rings), White.Alpha(0.75f), 2.4f);
        p.Stroke("M30-30V40", White.Alpha(0.8f), 1.6f);
        // The first four legs go left, the rest right; i = 5 bends at (56, 48) and ends at (64,
        // 72).
        p.Stroke(Many(8, i => Curve(30, 54, 30 + (i < 4 ? -1 : 1) * (22 + i % 4 * 4), 40 + i % 4 * 8, 30 + (i < 4 ? -1 : 1) * 34, 62 + i % 4 * 10)), body, 3.4f);
        p.Fill(Oval(30, 60, 15, 18) | Circle(30, 40, 10), body).With(Oval(26, 56, 5, 7), d.Pick(Red, Gold)).Model();
        p.Fill(Circle(26, 38, 3) | Circle(34, 38, 3), White);
    }
}
