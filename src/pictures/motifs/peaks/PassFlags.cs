/*
 * Hangs the flags from points sampled along the same curve that is stroked as the string, so
 * changing that curve moves both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string of bright prayer flags slung between two poles across the pass.</summary>
internal sealed class PassFlags : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        Colour[] dyes = [Blue, White, Red, Green, Gold];
        p.Shadow(60);
        p.Stroke(Line(-200, 0, -200, -200) | Line(200, 0, 200, -160), Wood, 7);
        var line = Curve(-200, -196, 0, -120, 200, -156);
        p.Stroke(line, Bark, 2);
        var spots = line.Stations(14);
        // Skips the end stations 0 and 13 at the poles, leaving twelve flags, the first white.
        for (var i = 1; i < 13; i++)
        {
            var (x, y, _) = spots[i];
            p.Fill(Poly(x - 12, y, x + 12, y, x + 10, y + 34, x - 12, y + 32), dyes[i % 5]).Shade(0.3f, 0.2f);
        }
    }
}
