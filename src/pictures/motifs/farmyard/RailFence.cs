/*
 * Draws two rails or a crossed panel, then posts over them with snow on top or grass at the foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RailFence(bool snowy = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (timber, posts) = (p.Dice.Pick(Wood, Bark, Wood.Lighter(0.2f)), p.Dice.Count(3, 4));
        p.Stroke(p.Dice.Chance() ? "M-100-58L100-62M-100-26L100-24" : "M-100-62H100M-86-56L86-16M-86-16L86-56", timber.Darker(0.14f), 11);
        for (var i = 0; i < posts; i++)
        {
            // Spreads the posts evenly from -86 to 86; three stand at -86, 0 and 86. Fewer than
            // two would divide by zero.
            var x = -86 + i * 172f / (posts - 1);
            p.Fill(Box(x - 8, -82, 16, 83, 4), timber).With(Circle(x, -60, 2), Ink).Round();
            p.Fill(snowy ? Oval(x, -82, 12, 7) : Star(x, 0, 20, 7, 9) & Box(-120, -30, 240, 32), snowy ? White : p.Palette.Grass.Darker(0.2f));
        }
    }
}
