/*
 * Draws posts and a rail, then three nets from one table of left edge, right edge, colour and
 * drop. The third net straddles the other two and is drawn last, in a blend of their colours, so
 * it reads as an overlap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Nets hung to dry over a rail on posts, with their floats and weights dangling.</summary>
internal sealed class NetRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (first, second) = (d.Pick(Teal, Coral, Green, Blue), d.Pick(Orange, Gold, Navy, Red));
        p.Shadow(150);
        p.Stroke("M-140 0V-200M0 0V-210M140 0V-200", Wood.Darker(0.2f), 10);
        p.Stroke("M-150-196L150-196", Wood, 8);
        foreach (var (left, right, colour, drop) in new[] { (-146f, -4f, first, 150f), (4f, 146f, second, 130f), (-70f, 70f, first.Mix(second, 0.5f), 110f) })
        {
            // The hem is 6 narrower at each side and sags in the middle: with a drop of 150 its
            // corners are at y -46 and its lowest point at -34.
            var net = Svg($"M{left}-196H{right}L{right - 6} {-196 + drop}Q{(left + right) / 2} {-196 + drop + 24} {left + 6} {-196 + drop}Z");
            var width = right - left;
            p.Fill(net, colour.Alpha(0.38f)).Lines(Many(8, i => Line(left + i * width / 7, -196, left + 6 + i * (width - 12) / 7, -196 + drop + 20)) | Many(7, i => Line(left, -180 + i * drop / 7, right, -180 + i * drop / 7)), colour, 3.4f);
            // Five floats run from 10 inside one edge to 10 inside the other, with every second
            // one 8 lower to follow no straight line.
            p.Fill(Many(5, i => Oval(left + 10 + i * (width - 20) / 4, -196 + drop + 6 + (i % 2 * 8), 7, 5)), Cream).Shine(0.2f);
        }

        p.Fill(Many(6, i => Oval(-120 + i * 48, -196, 9, 7)), Coral).Model();
    }
}
