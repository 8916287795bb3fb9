/*
 * Hangs gourds from two crossbars on a pole, then adds two birds, placing each in a turned frame
 * of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall pole hung with dried gourd birdhouses, purple martins swooping round them.</summary>
internal sealed class GourdMartinHouse : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(40);
        p.Fill(Box(-8, -360, 16, 360, 4), White.Mix(Steel, 0.3f)).Round();
        p.Stroke(BayouKit.Seg(-90, -340, 90, -340) | BayouKit.Seg(-70, -280, 70, -280), White.Mix(Steel, 0.3f), 6);
        // The y of a point is that of a bar, -340 or -280, and its x lies within that bar's ends,
        // so moving a bar means moving its points.
        foreach (var (x, y) in new[] { (-86f, -340f), (-30f, -340f), (30f, -340f), (86f, -340f), (-66f, -280f), (66f, -280f) })
        {
            p.Stroke(Line(x, y, x, y + 14), Bark, 2);
            var gourd = d.Pick(Straw, Cream.Darker(0.1f), Lime.Mix(Straw, 0.5f));
            // The neck circle's top is at y + 8, so the string, ending at y + 14, runs into it
            // with no gap.
            p.Fill(Circle(x, y + 46, 26) | Circle(x, y + 20, 12), gourd).With(Circle(x + 2, y + 44, 8), Ink).Model();
        }

        foreach (var (x, y, turn) in new[] { (-120f, -420f, -20f), (100f, -400f, 10f) })
        {
            // The frame is released at the end of each pass, so the second bird is not placed
            // relative to the first.
            using var bird = p.At(x, y, turn);
            p.Fill(Svg("M-30 0Q0-20 30 0Q0-8-30 0Z") | Leaf(0, -4, -20, -30, 8) | Leaf(0, -4, 24, -28, 8), BayouKit.Bayberry.Darker(0.3f));
        }
    }
}
