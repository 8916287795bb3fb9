/*
 * Draws an urchin as two fans of spines, a longer dark one behind a lighter one, with a speckled
 * body over their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ball of spines that sits on the rock.</summary>
internal sealed class SeaUrchin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var body = d.Pick<Colour>(0x6B3C9A, 0x8A2F6E, 0x3F3A86, 0xB03A4A);
        p.Shadow(70);
        p.Fill(Many(26, i => Leaf(0, -36, 0, -100 - d.Between(-10, 12), 5).Turned(-100 + i * 8 + d.Near(0, 2), 0, -36)), body.Darker(0.1f));
        p.Fill(Many(18, i => Leaf(0, -36, 0, -92 - d.Between(-8, 10), 5).Turned(-88 + i * 10.4f + d.Near(0, 3), 0, -36)), body.Lighter(0.2f)).Shine(0.1f, 0.3f);
        // The speck area is given as left, top, right and bottom, unlike SKRect.Create, which
        // takes width and height.
        p.Fill(Oval(0, -30, 52, 32), body).With(Grounds.Specks(d, new(-40, -56, 40, -10), 26, 2.4f), body.Lighter(0.4f)).Model();
    }
}
