/*
 * Draws a steamship from the top down, so that lower parts cover the feet of those above. Funnels
 * and their smoke come first, then two rows of cabins, then the hull and the waterline.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Steamer : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (hull, funnel, funnels) = (p.Dice.Pick(Navy, Ink, Teal, Forest), p.Dice.Pick(Coral, Gold, Red), p.Dice.Count(2, 3));
        p.Stroke("M78-34V-88M-88-30V-70", Bark, 2.5f);
        for (var i = 0; i < funnels; i++)
        {
            // Funnels step 30 towards the stern, at x = 22, -8 and, for a third, -38.
            var x = 22 - i * 30;
            p.Fill(Poly(x - 13, -94, x + 4, -94, x + 9, -56, x - 9, -56), funnel).With(Box(x - 20, -94, 40, 8), Ink).Round();
            using (p.Finale())
            {
                p.Fill(Many(3, j => Puff(x - 10 - j * 13, -103 - j * 8, 6 + j * 3, 5 + j * 2, 6, p.Dice)), White.Alpha(0.55f));
            }
        }

        // Its top at y = -62 hides the funnel feet at y = -56, so it must follow the loop.
        p.Fill(Box(-56, -62, 104, 18, 4), White).With(Many(8, i => Box(-48 + i * 12, -57, 7, 7, 2)), Blue);
        p.Fill(Box(-76, -46, 140, 20, 4), Cream).With(Many(11, i => Box(-69 + i * 12, -41, 7, 8, 2)), Navy).Cast(Box(-80, -46, 150, 3));
        p.Fill("M-102-30H50L110-38L92 0H-88Q-102-12-102-30Z", hull).With(Box(-110, -8, 220, 8), Coral).With(Many(12, i => Circle(-80 + i * 14, -20, 2.4f)), Lamplight).Shine(0.08f);
        p.Waterline(102);
    }
}
