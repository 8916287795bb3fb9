/*
 * Paints the bridge from two shapes: the arch, and the hump with that arch cut out. The stones and
 * moss are added to the hump's fill, the arch is reused for the rim line and the dark hollow, and
 * turf and flowers go on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A humped bridge of mossy fieldstones over a stream, with a dark, round arch for someone to live under.</summary>
internal sealed class TrollBridge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.35f), Steel.Darker(0.05f), Slate.Mix(Straw, 0.3f).Lighter(0.2f));
        var arch = Svg("M-64 0Q-64-84 0-84Q64-84 64 0Z");
        var span = Svg("M-112 0Q-104-60-60-100Q0-124 60-100Q104-60 112 0Z") - arch;
        var face = p.Fill(span, stone.Darker(0.25f));
        // Eight courses of 15 reach y -120, above the crown of the hump, and odd courses are
        // shifted by 14 to stagger the joints.
        for (var row = 0; row < 8; row++)
        {
            for (var x = -120f + row % 2 * 14; x < 120; x += d.Between(24, 34))
            {
                face.With(Box(x + 2, -row * 15f - 15, d.Between(20, 30), 12, 5), stone.Lighter(d.Between(-0.05f, 0.2f)));
            }
        }

        face.With(Many(18, i => Circle(d.Between(-100, 100), d.Between(-110, -10), d.Between(4, 10))), Green.Darker(0.1f).Alpha(0.8f))
            .Lines(arch, stone.Darker(0.4f), 6).Shade(0.24f);
        p.Fill(arch & Box(-70, -90, 140, 90), Down(Ink.Mix(Forest, 0.3f), Forest.Darker(0.3f)));
        // Tufts follow a parabola over the hump: tuft 0 sits at (-100, -60) and tuft 10 at (0,
        // -100).
        p.Fill("M-120-2Q-100-64-60-104Q0-130 60-104Q100-64 120-2L112 2Q96-56 58-94Q0-116-58-94Q-96-56-112 2Z", Green.Lighter(0.05f))
            .With(Many(20, i => Svg("M-4 0Q-5-7-8-10Q-2-8-1-3Q-1-10 1-13Q3-8 2-3Q4-8 8-10Q5-5 4 0Z").Moved(-100 + i * 10, -60 - 40 * (1 - (i - 10) * (i - 10) / 100f))), Green.Darker(0.3f))
            .Shine(0.1f);
        p.Fill(Many(6, i => Circle(-90 + i * 36, d.Between(-104, -70), 3.2f)), d.Pick(Gold, White, Pink));
    }
}
