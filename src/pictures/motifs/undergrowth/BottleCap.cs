/*
 * Paints what the cap holds, then the cap, then an oval at the rim that covers the lower edge of
 * the contents. With berries the oval is a dark tint of the paint; without them it is pale blue,
 * for water under the bubbles.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crown cap off a bottle, turned up for a washtub or a basket of berries, its crimped rim bright with paint.</summary>
internal sealed class BottleCap(bool berries = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Blue, Gold, Green, Teal);
        p.Shadow(110);
        if (berries)
        {
            p.Fill(Many(6, i => Circle(-70 + i * 28, -96 - i % 2 * 14, 22)), d.Pick(Violet.Darker(0.2f), Blue.Darker(0.2f), Red)).With(Many(6, i => Circle(-76 + i * 28, -102 - i % 2 * 14, 5)), White.Alpha(0.6f)).Model();
        }
        else
        {
            // The pulse takes in the bubbles alone, as the block closes before the cap is painted.
            using (p.Finale(Movement.Pulse))
            {
                // Odd bubbles sit 16 higher and are 6 larger in radius, so the row looks uneven
                // without using the dice.
                p.Fill(Many(4, i => Circle(-60 + i * 40, -110 - i % 2 * 16, 16 + i % 2 * 6)), White.Alpha(0.7f));
            }
        }

        p.Fill(Svg("M-100-90H100L90-10Q0 6-90-10Z") | Many(12, i => Poly(-100 + i * 17, -90, -92 + i * 17, -70, -84 + i * 17, -90)), paint)
            .Lines(Many(12, i => Line(-96 + i * 17, -84, -90 + i * 17, -14)), paint.Darker(0.25f), 4).With(Box(-70, -64, 140, 24, 8), Cream).Shade(0.2f).Shine(0.1f, 0.5f);
        p.Fill(Oval(0, -90, 100, 14), berries ? paint.Darker(0.3f) : Azure.Lighter(0.3f));
    }
}
