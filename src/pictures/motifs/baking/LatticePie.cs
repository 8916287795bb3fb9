/*
 * Paints the dish, then the domed filling with its lattice, then a crimped rim that hides where
 * the two meet, and steam last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LatticePie : Motif
{
    public override void Draw(Pen p)
    {
        var fruit = p.Dice.Pick(Red, Plum, Navy, Orange.Darker(0.1f));
        p.Shadow(92);
        p.Fill(Poly(-92, -44, 92, -44, 74, 1, -74, 1).Rounded(8), p.Dice.Pick(Teal, Blue, Coral)).Lines(Many(9, i => Line(i * 20 - 80, -40, i * 16 - 64, 0)), Cream.Alpha(0.4f), 4).Round();
        // Each pair of strips starts at one point on top, and i % 2 sends one left and one right
        // by 60 over a drop of 60.
        p.Fill("M-88-46C-70-112 70-112 88-46Z", fruit).Lines(Many(12, i => Line(i / 2 * 38 - 95, -100, i / 2 * 38 - 95 + (i % 2 * 2 - 1) * 60, -40)), Gold.Mix(HomeDetails.Crust, 0.3f), 9).Model();
        p.Fill(Many(10, i => Oval(i * 19.5f - 88, -44, 13, 11)), HomeDetails.Crust.Lighter(0.15f)).Shade().Shine(0.15f);
        p.Vapour(0, -98, 0.8f);
    }
}
