/*
 * Paints the long roll first, then its cut end over the right side with a cream spiral.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RolledSponge : Motif
{
    public override void Draw(Pen p)
    {
        var sponge = p.Dice.Pick(HomeDetails.Chocolate, Pink.Darker(0.05f), Green.Lighter(0.1f));
        p.Shadow(96);
        p.Fill(Box(-90, -88, 176, 89, 40), sponge.Darker(0.1f)).Lines("M-60-90q-20 44 0 90M-30-90q-20 44 0 90M0-90q-20 44 0 90", sponge.Lighter(0.3f), 5).Shade().Shine();
        p.Fill(Oval(50, -44, 42, 45), sponge.Lighter(0.12f)).Lines("M50-44q10-6 12 6q-4 16-20 10q-16-14-2-32q24-14 38 12q4 30-26 40", Cream, 8);
        // Both berries sit left of the cut end, which begins at x = 8, so they leave the spiral
        // clear.
        p.Berry(-44, -98);
        p.Berry(0, -98);
    }
}
