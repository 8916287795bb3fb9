/*
 * Layers the bed from back to front: headboard and slats, pillows, quilt, footboard and the knobs
 * on the posts. The quilt begins as a full grid of pink patches. Three smaller sets of other
 * colours are then laid on cells of the same grid, so their position formulas must keep to its
 * pitch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden bed with a patchwork quilt and plump pillows, seen from its foot. Its mattress lies 120 above the origin.</summary>
internal sealed class QuiltedBed : Motif
{
    public override void Draw(Pen p)
    {
        var (d, timber) = (p.Dice, p.Dice.Pick(Wood, Bark.Lighter(0.15f), Teal.Darker(0.2f), Coral.Darker(0.1f)));
        p.Shadow(150);
        p.Fill(Box(-140, -300, 280, 200, 30) | Box(-150, -310, 22, 300, 8) | Box(128, -310, 22, 300, 8), timber).With(Many(5, i => Box(-100 + i * 44, -270, 22, 150, 10)), timber.Darker(0.2f)).Round(0.2f);
        p.Fill(Oval(-62, -196, 58, 32) | Oval(62, -196, 58, 32), White).Lines("M-110-196h96M14-196h96", Cream.Darker(0.1f), 2).Shade(0.24f);
        // Eight columns by three rows on a pitch of 32 by 40; patches of 31 by 39 leave cream
        // seams 1 wide.
        var patches = Many(24, i => Box(-126 + i % 8 * 32, -170 + i / 8 * 40, 31, 39, 3));
        // Stepping by 3 or 5 modulo 8 scatters the columns without repeats. Azure i = 6 and lemon
        // i = 2 both land in column 2, row 0, where the later lemon shows.
        p.Fill(Box(-130, -174, 260, 150, 14), Cream).With(patches, Pink).With(Many(8, i => Box(-126 + (i * 3 % 8) * 32, -170 + i % 3 * 40, 31, 39, 3)), Azure).With(Many(6, i => Box(-126 + (i * 5 % 8) * 32, -170 + (i + 1) % 3 * 40, 31, 39, 3)), Lemon)
            .With(Many(5, i => Box(-126 + (i * 7 % 8) * 32, -170 + (i + 2) % 3 * 40, 31, 39, 3)), d.Pick(Mint, Coral, Violet)).Lines("M-130-172H130", White, 10).Shade(0.16f);
        // The footboard starts at y = -60 and so hides the quilt's lower edge at -24.
        p.Fill(Box(-140, -60, 280, 60, 10) | Box(-150, -70, 22, 70, 6) | Box(128, -70, 22, 70, 6), timber.Darker(0.08f)).With(Box(-100, -48, 200, 30, 10), timber.Lighter(0.15f)).Shade(0.12f).Shine(0.04f);
        // The knobs sit at mid-post: -150 + 22 / 2 = -139.
        p.Fill(Circle(-139, -316, 16) | Circle(139, -316, 16) | Circle(-139, -76, 14) | Circle(139, -76, 14), timber.Lighter(0.1f)).Model();
    }
}
