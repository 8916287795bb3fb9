/*
 * Layers stems, then leaves, then berries, so the leaves cover the lower stems and the fruit stays
 * in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Cloudberry plants with their big leaves and amber berries.</summary>
internal sealed class ColdCloudberry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Stroke("M-40 0Q-44-40-30-70M10 0Q14-60 36-100M40 0Q50-30 64-50", Green.Darker(0.2f), 4);
        foreach (var (x, y) in new[] { (-70f, -30f), (60f, -20f), (-10f, -40f) })
        {
            p.Fill(Puff(x, y, 36, 22, 5, d), d.Pick(Green, Lime.Darker(0.1f), Brick.Mix(Gold, 0.5f))).Lines(Line(x - 20, y, x + 20, y - 4), Green.Darker(0.35f), 2).Shade(0.2f);
        }

        // These points sit 8 to 10 units above the stem tips stroked earlier: (36, -108) belongs
        // to the tip at (36, -100).
        foreach (var (x, y) in new[] { (-30f, -80f), (36f, -108f), (64f, -58f) })
        {
            // CosPi and SinPi count in half turns, so i / 3.5f steps a seventh of a circle and
            // seven beads close the ring once.
            p.Fill(Many(7, i => Circle(x + float.CosPi(i / 3.5f) * 9, y + float.SinPi(i / 3.5f) * 9, 7)) | Circle(x, y, 8), Orange.Mix(Gold, 0.5f)).Shine(0.3f);
        }
    }
}
