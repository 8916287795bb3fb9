/*
 * Builds the cart from back to front: shaft, seeds, shell and then the two wheels, which share one
 * picked colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cart made of a hazelnut shell on button wheels, loaded with seeds.</summary>
internal sealed class NutshellCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wheel = d.Pick(Red, Teal, Gold, Blue);
        p.Shadow(120);
        p.Stroke(Line(100, -70, 180, -40), Bark, 8);
        // Odd seeds sit 10 higher, at y -140, for an uneven heap; painting them before the shell
        // lets its rim overlap their lower edges.
        p.Fill(Many(6, i => Oval(-70 + i * 28, -130 - i % 2 * 10, 18, 12)), Straw.Mix(Gold, 0.3f)).Model();
        p.Fill(Svg("M-110-120H110C110-60 60-40 0-40C-60-40-110-60-110-120Z"), Wood.Mix(Bark, 0.3f)).Lines(Many(5, i => Curve(-80 + i * 40, -116, -84 + i * 40, -80, -76 + i * 40, -48)), Bark.Alpha(0.5f), 3)
            .With(Box(-114, -128, 228, 14, 7), Bark.Lighter(0.2f)).Shade(0.2f).Shine(0.06f);
        foreach (var x in new[] { -60f, 60f })
        {
            // The remainder and quotient of i by 2 place the four holes at 8 either side of the
            // hub.
            p.Fill(Circle(x, -40, 40), wheel).With(Many(4, i => Circle(x, -40, 6).Moved(i % 2 * 16 - 8, i / 2 * 16 - 8)), wheel.Darker(0.4f)).Model();
        }
    }
}
