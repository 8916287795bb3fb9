/*
 * Paints a truck side-on in one pass, with the ground at y = 0 and negative y going up. Order does
 * the hiding: produce, then crates, then the body whose bed edge at -150 covers the crate bottoms
 * at -144, then the wheels. Dice choose the paint pair and the produce, while the geometry stays
 * fixed apart from the sack's outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old rounded farm pickup, facing right, its bed stacked with crates of produce and a sack or two.</summary>
internal sealed class CroftPickup : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Teal, Cream), (Red, White), (Azure.Darker(0.2f), White), (Green, Cream), (Coral, White), (Gold.Darker(0.1f), White));
        p.Shadow(210);
        var produce = d.Shuffled<Colour>(Red, Orange, Lime, Gold, Plum);
        // Crates start at x = -190, -128 and -66. Each takes its own entry of the shuffled list,
        // so two of the five produce colours go unused.
        for (var i = 0; i < 3; i++)
        {
            var x = -190 + i * 62;
            // Two rows of three: j = 4 lands at x + 30, -208. The crate drawn next hides the lower
            // edge of the front row.
            p.Fill(Many(6, j => Circle(x + 12 + j % 3 * 18, -196 - j / 3 * 12, 12)), produce[i]).Model();
            p.Fill(Box(x, -190, 58, 46, 4), Wood).Lines(Many(Line(x, -176, x + 58, -176), Line(x, -160, x + 58, -160)), Bark, 3).Shade(0.12f);
        }

        p.Fill(Puff(-40, -172, 26, 22, 6, d), Straw.Mix(Wood, 0.3f)).Shade(0.2f);
        p.Part();
        p.Fill("M-210-150H-20V-200C-20-232 0-244 30-244H84C108-244 120-230 130-200L150-150H200C224-150 232-136 232-118V-70H-210Z", paint)
            .With("M-210-132H232", trim.Alpha(0.8f)).Lines("M-210-138H-20", paint.Darker(0.25f), 4).Lines("M-20-150V-76", paint.Darker(0.25f), 3).Shade(0.1f).Shine(0.04f);
        p.Fill(Poly(14, -156, 14, -206, 24, -222, 82, -222, 96, -206, 114, -156), trim).With(Poly(24, -166, 24, -202, 32, -212, 78, -212, 88, -202, 102, -166), Down(0x3F5C8F, Azure)).With(Poly(40, -212, 56, -212, 36, -166, 24, -166, 24, -190), White.Alpha(0.35f));
        p.Fill(Box(-222, -86, 90, 18, 6) | Box(180, -86, 62, 18, 6), Steel).Shine();
        p.Fill(Oval(226, -130, 9, 12), Lamplight);
        p.Fill(Box(40, -136, 20, 6, 3), Steel);
        foreach (var x in new[] { -130f, 140 })
        {
            p.Fill(Oval(x, -80, 62, 30), paint.Darker(0.3f));
            // Disposed at the end of each pass, so the second wheel is not placed relative to the
            // first. A centre at -50 with radius 50 rests the tyre on the ground.
            using var wheel = p.At(x, -50);
            p.Fill(Circle(0, 0, 50), Ink).With(Circle(0, 0, 28), trim).With(Circle(0, 0, 10), Steel).Shine(0.06f, 0.2f);
        }
    }
}
