/*
 * Draws a toy reindeer in three stages: the body with its far legs, then the saddle, bridle and
 * head, then the rocker across the feet. The rocker comes last so that it passes in front of the
 * hooves.  Its stars are placed by a formula fitted to the rocker's curve, so the two must be
 * changed together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted rocking reindeer with a red saddle and real-looking antlers.</summary>
internal sealed class RockingReindeer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, saddle, rocker) = (d.Pick<Colour>(0xB07A50, 0xC8926A, 0x9A6A4A), d.Pick(Red, Teal, Navy), d.Pick(WorkshopTouches.Holly, Red, Blue));
        p.Shadow(110);
        p.Stroke("M-40-86L-58-24M40-86L56-24", coat.Darker(0.25f), 13);
        p.Fill(Circle(-78, -118, 14), Cream);
        // Spots form three rows of three with the middle row shifted by 11, so i = 4 lands at x
        // -21, y -100; the ink band darkens the feet.
        p.Fill("M-70-100C-72-128-30-126 10-126C30-130 40-150 46-170L80-162Q82-120 58-92L76-28L62-24L36-76Q0-70-34-76L-60-24L-76-28L-62-88Z", coat)
            .With(Many(9, i => Circle(-54 + i % 3 * 22 + i / 3 % 2 * 11, -112 + i / 3 * 12, 4)), Cream).With(Box(-90, -38, 190, 20), Ink).Shade(0.08f).Shine(0.03f);
        p.Part();
        p.Fill("M-30-130H22V-100Q22-84-4-84T-30-100Z", saddle).Lines("M-25-128V-101Q-25-90-4-90T17-101V-128", Gold, 2.4f);
        p.Fill("M-34-142Q-6-126 18-136Q22-110-6-110T-34-142Z", saddle.Darker(0.3f)).Shine();
        p.Stroke("M48-150Q70-128 84-150", Red, 8);
        p.Jingle(66, -134, 8);
        using (p.At(66, -176, 14, 1.1f))
        {
            p.ReindeerHead(coat, 1.1f, bell: false);
        }

        p.Part();
        // The squared term bends the row of stars with the rocker: the middle star sits at y -4
        // and the end ones at -31.5.
        p.Stroke("M-118-40Q0 34 118-40", rocker, 15).With(Many(11, i => Star(i * 20 - 100, -4 - (i - 5) * (i - 5) * 1.1f, 4.6f, 2)), Gold);
        p.Stroke("M-118-40Q-132-54-122-64", rocker, 10);
    }
}
