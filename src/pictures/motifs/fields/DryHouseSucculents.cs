/*
 * Arranges four two-ring rosettes, then draws the bowl over their lower leaves. Four of the five
 * shuffled colours are used, one for each rosette.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wide glazed bowl planted with rosettes of succulents in blue, rose and jade.</summary>
internal sealed class DryHouseSucculents : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled<Colour>(Mint.Darker(0.15f), Pink.Mix(Plum, 0.3f), Green, Teal.Lighter(0.25f), Lime.Darker(0.1f));
        p.Shadow(100);
        for (var k = 0; k < 4; k++)
        {
            // Odd rosettes sit higher and smaller: k = 1 gives -20, -86 with radius 22.
            var (x, y, r) = (-60 + k * 40, -70 - k % 2 * 16, 28 - k % 2 * 6);
            p.Fill(Many(8, i => Leaf(x, y, Polar(x, y, r, i * 45)[0], Polar(x, y, r, i * 45)[1], r * 0.45f)), colours[k]).Shade(0.25f);
            // Five inner leaves start at 20 degrees, which keeps them from lining up with the
            // eight outer ones.
            p.Fill(Many(5, i => Leaf(x, y, Polar(x, y, r * 0.55f, i * 72 + 20)[0], Polar(x, y, r * 0.55f, i * 72 + 20)[1], r * 0.3f)), colours[k].Lighter(0.3f));
        }

        var glaze = d.Pick(HomeDetails.Glazes);
        p.Fill("M-100-64H100Q96-10 60 0H-60Q-96-10-100-64Z", glaze).With(Box(-102, -66, 204, 10, 4), glaze.Lighter(0.3f)).Lines("M-94-40H94", White.Alpha(0.6f), 4).Round();
    }
}
