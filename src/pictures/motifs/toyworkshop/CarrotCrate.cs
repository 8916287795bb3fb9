/*
 * Draws six carrots with their tops, then the crate over them, so that only what rises above -70
 * stays in view.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted crate of carrots with their green tops, the reindeers' favourite.</summary>
internal sealed class CarrotCrate : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        for (var i = 0; i < 6; i++)
        {
            var x = -60 + i * 24;
            p.Fill(Many(3, k => Leaf(x, -70, x - 14 + k * 14, -110 - k % 2 * 12, 5)), Green);
            // The carrots fan out from -15 to 15 degrees, each turned about its own upper end.
            p.Fill(Leaf(x - 8, -66, x + 20, -20, 10).Turned(i * 6 - 15, x, -60), Orange).Shade(0.2f);
        }

        p.Fill(Box(-90, -70, 180, 70, 4), Wood).With(Many(3, i => Box(-90, -64 + i * 22, 180, 14, 2)), Wood.Lighter(0.2f)).Lines("M-80-70V0M80-70V0", Bark, 6).Shade(0.2f);
    }
}
