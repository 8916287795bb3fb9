/*
 * Paints whiskers, legs and tail before the body so it covers their roots, then adds the claws and
 * eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bright red crawfish, claws up, whiskers waving.</summary>
internal sealed class BayouCrawfish : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(BayouKit.Crawdad, BayouKit.Crawdad.Mix(Orange, 0.3f), Red);
        p.Shadow(80);
        p.Stroke("M40-50Q90-110 150-100M40-46Q100-90 140-60", shell.Darker(0.2f), 3);
        foreach (var x in new[] { -20f, 0f, 20f })
        {
            p.Stroke(Line(x, -30, x - 10, 0), shell.Darker(0.2f), 4);
        }

        // The tail segments step 16 left and lose 1 from each radius, from 14 by 12 down to 10 by
        // 8, and end in a fan.
        p.Fill(Many(5, i => Oval(-40 - i * 16, -30 + i * 2, 14 - i, 12 - i)) | Svg("M-110-30L-140-44L-140-14Z").Rounded(4), shell.Darker(0.1f)).Model();
        p.Fill(Oval(10, -36, 44, 20), shell).Lines(Many(3, i => Line(-10 + i * 14, -52, -12 + i * 14, -20)), shell.Darker(0.25f), 2).Model();
        foreach (var (y, turn) in new[] { (-90f, -20f), (-60f, 10f) })
        {
            p.Stroke(Curve(40, -40, 60, y + 20, 76, y + 6), shell.Darker(0.15f), 7);
            // The claw's root at (-14, 6) falls on the arm's end at (76, y + 6) before the turn,
            // so the two stay joined.
            using var claw = p.At(90, y, turn);
            p.Fill(Leaf(-14, 6, 30, -10, 14, -3) | Leaf(-14, 6, 30, 10, 10, 3), shell).Shade(0.25f);
        }

        p.Eye(46, -46, 3.5f);
    }
}
