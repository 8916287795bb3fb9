/*
 * Draws tail, body and forelegs in body coordinates, then the head in its own frame at (38, -160)
 * with a small random tilt. The face is built by symmetry: shapes are given for one side and
 * doubled.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jaguar sitting up on a ledge, tail curled round its feet.</summary>
internal sealed class WarmJaguar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, spot) = (d.Pick(Gold.Mix(Orange, 0.45f), Orange.Mix(Straw, 0.4f)), Ink.Mix(Bark, 0.3f));
        p.Shadow(96);
        // Four rows of four rings, with odd rows shifted by 14 to stagger them: i = 5 is column 1
        // of row 1, at (-28, -70). Subtracting the inner circle leaves the centre open, so the fur
        // shows through.
        var rosettes = Many(16, i => Circle(-70 + i % 4 * 28 + i / 4 % 2 * 14, -40 - i / 4 * 30, 8) - Circle(-70 + i % 4 * 28 + i / 4 % 2 * 14, -40 - i / 4 * 30, 3.6f));
        p.Fill(Curve(-60, -10, 10, 14, 80, -6, 96, -30).Limb(14, 12, 10, 8), fur.Darker(0.1f)).With(Many(6, i => Box(-50 + i * 24, -20, 8, 40)), spot).Shade(0.1f);
        p.Fill(Svg("M-86-20C-100-80-70-150-20-160C20-164 40-140 46-110L54-10Q0 4-86-20Z"), fur).With(rosettes, spot).With(Oval(24, -70, 18, 40), Cream).Shade(0.14f).Shine(0.03f);
        p.Fill(Line(24, -120, 30, -8).Limb(24, 18) | Oval(34, -6, 20, 9) | Line(50, -110, 56, -8).Limb(22, 17) | Oval(60, -6, 20, 9), fur.Lighter(0.05f)).With(Many(4, i => Circle(26 + i % 2 * 26, -80 + i / 2 * 30, 5)), spot).Shade(0.08f);
        p.Part();
        using var head = p.At(38, -160, d.Near(0, 8));
        // The ears come before the skull, which then covers their inner edges.
        p.Both(() => p.Fill(Circle(24, -30, 11), fur.Darker(0.1f)).With(Circle(24, -29, 5.6f), Ink));
        // The path describes only the right half, from x 0 to 38; Mirrored completes it.
        p.Fill(Svg("M0-34C24-34 38-18 38 0C38 22 20 34 0 34Z").Mirrored(), fur).With(Oval(0, 16, 20, 14), Cream).With(Many(6, i => Circle(-20 + i * 8, -22 + i % 2 * 6, 3)), spot).Shade(0.07f, 0.16f);
        p.Both(() =>
        {
            p.Fill(Oval(14, -4, 7, 6), Lemon.Mix(Lime, 0.3f)).With(Oval(14, -4, 2.6f, 5), Ink);
            p.Stroke("M0 12V18Q6 24 13 19M14 16l26 4M14 20l22 10", Ink, 1.4f);
        });
        p.Fill(Poly(-8, 6, 8, 6, 0, 14).Rounded(3), Brick);
    }
}
