/*
 * Sets a slashed, domed loaf on a board, overlaps it with a plait, and scatters seeds over the
 * plait last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Round loaves of rye and a plaited loaf on a wooden board.</summary>
internal sealed class BreadBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var crust = d.Pick(Wood, Orange.Mix(Bark, 0.4f), Wood.Lighter(0.15f));
        p.Shadow(96);
        p.Fill(Box(-96, -16, 192, 16, 6), Wood.Lighter(0.2f)).Shade(0.3f);
        p.Fill("M-90-16Q-90-80-40-80Q10-80 10-16Z", crust.Darker(0.1f)).Lines("M-70-56L-60-40M-50-64L-40-46M-30-64L-20-46", crust.Darker(0.35f), 3).Model();
        // Centres are 18 apart but each oval is 32 wide, so they overlap, and raising odd ones by
        // 8 makes them read as strands.
        p.Fill(Many(5, i => Oval(4 + i * 18, -36 - (i % 2) * 8, 16, 20)), crust.Lighter(0.1f)).Model();
        p.Fill(Many(12, _ => Oval(d.Between(10, 80), d.Between(-60, -24), 2.4f, 1.4f)), Cream.Alpha(0.8f));
    }
}
