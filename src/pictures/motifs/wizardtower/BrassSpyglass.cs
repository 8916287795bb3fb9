/*
 * Draws the tripod upright, then builds the tube along a level axis inside a frame turned by -34,
 * which aims it upwards.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small brass spyglass on a wooden tripod, tilted up at the stars.</summary>
internal sealed class BrassSpyglass : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke("M0-110L-60 0M0-110L60 0M0-110L8 0", Wood, 8);
        using var tube = p.At(0, -116, -34);
        p.Fill(Box(-70, -14, 90, 28, 8), SpellTouches.Brass).Round();
        p.Fill(Box(14, -18, 70, 36, 8), SpellTouches.Brass.Lighter(0.1f)).With(Box(14, -18, 10, 36), Bark).Round();
        // Each section overlaps the one before, 14 against 20 and 78 against 84, so no gap shows.
        p.Fill(Box(78, -22, 24, 44, 6), SpellTouches.Brass.Darker(0.1f)).With(Oval(102, 0, 5, 18), Azure.Lighter(0.5f).Exact).Round();
        p.Fill(Box(-84, -9, 16, 18, 4), SpellTouches.Brass.Darker(0.2f));
    }
}
