/*
 * Draws a stack of coral plates, each with a stem below it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlateCoral : Motif
{
    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Polyps());
        // Counting down paints the highest plate first, so lower ones overlap it. Tier 0 leans
        // left and tier 1 right; tier 2 sits at y -92, 56 wide.
        for (var tier = d.Count(2, 3); tier >= 0; tier--)
        {
            var (x, y, wide) = ((tier % 2 * 2 - 1) * d.Between(18, 40), -32 - tier * 30f, 70 - tier * 7f);
            p.Fill(Poly(-12, 4, x * 0.4f - 14, y + 24, x - wide * 0.85f, y + 4, x + wide * 0.85f, y + 4, x * 0.4f + 14, y + 24, 12, 4).Rounded(8), colour.Darker(0.35f));
            p.Fill(Puff(x, y, wide, 14, 14, d), colour.Lighter(0.5f)).With(Oval(x, y - 2, wide * 0.82f, 11), Outward(colour.Darker(0.15f), colour));
        }
    }
}
