/*
 * Paints the fish first and the box over them, so that its front hides whatever hangs below the
 * rim at y = -70, and the ice last along that rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blue fish box of the morning's catch on ice: red mullet and silver sardines.</summary>
internal sealed class AegeanCatchCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        for (var i = 0; i < 7; i++)
        {
            // The base angles fan out from -60 to 60 degrees. The frame lasts for one pass of the
            // loop, so the eye below is placed relative to its own fish.
            using var fish = p.At(-70 + i * 24, -70 - i % 2 * 8, d.Near(-60 + i * 20, 8));
            var colour = i % 3 == 0 ? Coral : Steel.Lighter(0.2f);
            p.Fill(Svg("M-40 0C-24-16 24-16 40 0C24 16-24 16-40 0Z") | Poly(40, 0, 56, -12, 56, 12), colour).Shine(0.2f);
            p.Eye(-26, -2, 3);
        }

        p.Fill(Box(-100, -70, 200, 70, 6), d.Pick(IslandTouches.Cobalt, Red, Teal)).With(Box(-80, -50, 40, 16, 6) | Box(40, -50, 40, 16, 6), Ink.Alpha(0.4f)).Shade(0.2f);
        p.Fill(Many(10, i => Circle(-90 + i * 20, -70, 8)), White.Alpha(0.7f));
    }
}
