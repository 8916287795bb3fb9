/*
 * Reuses one picket outline, with its foot at the origin, for the fence and the gate. The fence
 * and posts are drawn side by side, then the twig arch with its leaves, and last the gate in a
 * slightly turned frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked garden gate under an arch of twigs, with a short run of pickets either side.</summary>
internal sealed class PicketGate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, arch) = (d.Pick(Cream.Mix(Steel, 0.3f), Cream.Mix(Pink, 0.3f), Cream.Mix(Mint, 0.3f)), Bark.Lighter(0.1f));
        var picket = Svg("M-7 0V-64L0-74L7-64V0Z");
        p.Shadow(110);
        foreach (var side in new[] { -1, 1 })
        {
            for (var i = 0; i < 3; i++)
            {
                var x = side * (74 + i * 18);
                // Heights fall away from the gate, to about 74, 68 and 62.
                p.Fill(picket.Scaled(1, 1 - i * 0.08f).Turned(d.Near(0, 6)).Moved(x, 0), paint).Shade(0.3f);
            }

            p.Stroke(Line(side * 70, -20, side * 120, -22) | Line(side * 70, -46, side * 120, -42), paint.Darker(0.1f), 5);
            p.Fill(Box(side * 60 - 6, -150, 12, 151, 3), arch).Round();
        }

        p.Stroke("M-60-148C-60-200 60-200 60-148", arch, 10);
        p.Stroke("M-66-150C-40-196 30-210 62-160", arch.Darker(0.15f), 5);
        // Nine leaves turned 40 apart cover a full circle, and their height rises from -170 at the
        // ends to -194 in the middle.
        p.Fill(Many(9, i => Leaf(0, 0, 12, -10, 6).Turned(i * 40).Moved(-52 + i * 13, -170 - (4 - Math.Abs(i - 4)) * 6)), p.Foliage());
        using (p.At(0, 0, d.Near(-3, 2)))
        {
            p.Fill(Many(5, i => picket.Moved(-40 + i * 20, -6)), paint).Cast(Box(-54, -60, 108, 8)).Shade(0.2f);
            p.Fill(Box(-54, -60, 108, 10, 3) | Box(-54, -28, 108, 10, 3) | Line(-48, -26, 48, -56).Thick(8), paint.Darker(0.12f));
            p.Fill(Circle(40, -44, 5), Ink);
        }
    }
}
