/*
 * Scatters fourteen thin blades from a shared root, then seven plumes, then a dark oval that hides
 * the blade ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tussock of feather grass, its silky plumes bent by the wind.</summary>
internal sealed class FeatherGrass : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var grass = p.Palette.Grass.Darker(0.2f);
        // Tips centre on i * 14, from 0 to 182, so the tussock leans right.
        p.Fill(Many(14, i => Curve(d.Near(0, 20), 0, d.Near(i * 8 - 50, 10), -90, i * 14 - 40 + d.Near(40, 10), d.Near(-150, 30)).Thick(5)), grass);
        p.Fill(Many(7, i => Leaf(i * 24 - 30, d.Near(-150, 20), i * 24 + 40, d.Near(-180, 20), 10, 4)), Straw.Lighter(0.2f).Alpha(0.9f));
        p.Fill(Oval(0, 0, 40, 10), grass.Darker(0.2f));
    }
}
