/*
 * Heaps four gourds, painted in order so that later ones overlap; the using blocks end one frame
 * before the next opens, so offsets count from the heap's own origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of squashes and gourds: a bottle gourd, a striped one and small knobbly ones.</summary>
internal sealed class GourdHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        using (p.At(-40, 0, d.Near(-20, 6)))
        {
            p.Fill("M-20 0C-58 0-62-44-34-60C-22-68-24-96-12-112C-4-120 6-118 8-108C12-92 10-70 22-58C48-34 34 0-20 0Z", Lemon.Mix(Gold, 0.4f))
                .With(Svg("M-40-30Q-10-40 30-24L34-14Q-6-28-44-18Z"), Lime.Darker(0.2f)).Shade(0.2f).Shine(0.08f);
            p.Stroke("M-2-112q2-10-4-16", Bark, 6);
        }

        using (p.At(30, 0))
        {
            // Five stripes stand 24 apart, from x -48 to 48, each as tall as the gourd.
            p.Fill(Oval(0, -44, 62, 44), Cream.Mix(Gold, 0.2f)).With(Many(5, i => Oval((i - 2) * 24, -44, 7, 44)), Green.Darker(0.1f)).Shade(0.2f).Shine(0.06f);
            p.Stroke("M0-86q4-14 16-14", Forest, 7);
        }

        // This one is placed without a frame, so its outline and its knobs, in rows of three,
        // carry heap coordinates; knob 4 is at -61, -16.
        p.Fill(Svg("M-66 0C-90 0-92-30-70-36C-50-40-40-20-48-6Z") | Circle(-60, -22, 20), Orange.Mix(Red, 0.3f))
            .With(Many(6, i => Circle(-70 + i % 3 * 9, -30 + i / 3 * 14, 4)), Orange.Lighter(0.3f)).Shade(0.25f);
        using (p.At(86, 0))
        {
            p.Fill(Svg("M-30 0C-34-22-18-30 0-30C18-30 34-22 30 0Z"), Lime.Mix(Gold, 0.5f)).With(Star(0, -22, 22, 12, 6), Forest.Alpha(0.6f)).Shade(0.2f);
        }
    }
}
