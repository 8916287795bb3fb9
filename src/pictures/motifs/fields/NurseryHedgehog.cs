/*
 * Layers dark spines, the body, the face and finally the leaf. One picked colour, darkened behind
 * and lightened in front, gives the coat its depth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hedgehog trundling along, facing right, with a fallen leaf caught on its spines.</summary>
internal sealed class NurseryHedgehog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var spines = d.Pick(Bark, Bark.Lighter(0.2f), Wood.Darker(0.3f));
        p.Shadow(80);
        p.Stroke("M-40-6V4M20-6V4", Ink.Lighter(0.2f), 8);
        // Four rows of seven: i = 8 runs from -50, -38 to -64, -70. The body then covers most
        // roots and leaves tips showing round the outline.
        p.Fill(Many(28, i => Leaf(-70 + i % 7 * 20, -20 - i / 7 * 18, -84 + i % 7 * 20, -52 - i / 7 * 18, 7)), spines.Darker(0.2f));
        p.Fill("M-80-10C-90-60-30-100 20-90C50-84 60-50 50-10Z", spines).Lines(Many(16, i => Line(-70 + i % 8 * 16, -20 - i / 8 * 30, -80 + i % 8 * 16, -44 - i / 8 * 30)), spines.Lighter(0.3f), 2.5f).Shade(0.14f);
        p.Fill("M30-60C60-60 90-30 100-14C90-4 50-4 30-10Z", Straw.Mix(Wood, 0.4f)).Shade(0.1f);
        p.Fill(Circle(100, -16, 6), Ink);
        p.Eye(62, -36, 4);
        p.Fill(Leaf(-40, -96, 0, -110, 12), d.Pick(Orange, Gold, Red));
    }
}
