/*
 * Fans nine stems from -36 to 36 degrees, all in one bloom colour drawn before the loop, and hides
 * their feet behind the planter.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PottedLavender : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var bloom = p.Dice.Pick(Violet, Blue.Mix(Violet, 0.5f), Plum);
        p.Shadow(44);
        for (var i = 0; i < 9; i++)
        {
            // Odd stems shrink to 0.8, so tall and short ones alternate.
            using var stem = p.At(0, -56, i * 9 - 36, 1 - i % 2 * 0.2f);
            p.Fill(Leaf(0, 0, 0, -100, 11), Mint.Darker(0.3f));
            p.Fill(Many(10, k => Oval(k % 2 * 7 - 3.5f, -80 - k * 5.4f, 6 - k * 0.2f, 5)), bloom.Lighter(i % 3 * 0.14f));
        }

        p.Planter();
    }
}
