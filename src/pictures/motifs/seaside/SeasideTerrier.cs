/*
 * Poses the body in one of two ways and shares a single head between them through the local
 * function Head, which paints at whatever origin is current.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wiry terrier with a red collar, on the scent or sitting up to beg.</summary>
internal sealed class SeasideTerrier(bool begging = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = (d.Pick(Cream, Straw, White, Wood.Lighter(0.2f)), d.Pick(Bark, Ink.Lighter(0.2f), Wood));
        p.Shadow(50);
        if (begging)
        {
            p.Fill(Oval(0, -30, 30, 30), coat).Shade();
            p.Fill(Oval(6, -84, 24, 44).Turned(10), coat).With(Oval(-8, -70, 10, 20), patch).Model();
            p.Stroke("M14-100L34-90M10-96L30-80", coat, 9);
            p.Stroke("M-24-20Q-50-20-40-50", coat, 8);
            // The placement must be opened before Head is called and lasts to the end of this
            // block, so the head lands at (16, -136).
            using var head = p.At(16, -136, -6);
            Head();
        }
        else
        {
            // The legs start at y -40, inside the body whose lower edge is -32, so the body
            // painted next hides their tops.
            p.Stroke("M-44-40L-48 0M-30-40L-26 0M30-40L26 0M44-40L50 0", coat.Darker(0.1f), 10);
            p.Fill(Box(-56, -80, 112, 48, 22), coat).With(Oval(-10, -66, 20, 16), patch).Model();
            p.Stroke("M-54-70Q-70-90-64-110", coat, 8);
            using var head = p.At(62, -90, 10);
            Head();
        }

        void Head()
        {
            p.Fill(Box(-22, -20, 50, 40, 12) | Box(14, -6, 26, 24, 6), coat).With(Poly(-20, -20, -6, -40, 4, -16), patch).Shade(0.12f);
            p.Fill(Circle(40, 2, 5), Ink);
            p.Eye(12, -6, 3.2f);
            p.Stroke(Line(-16, 14, 6, 18), Red, 6);
        }
    }
}
