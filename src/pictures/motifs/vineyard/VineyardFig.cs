/*
 * Paints a fig tree in three layers: branches, then scattered leaves, then figs on top so that no
 * leaf hides them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fig tree by the wall, spreading big hand-shaped leaves and hung with purple figs.</summary>
internal sealed class VineyardFig : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage().Mix(Green, 0.4f);
        p.Shadow(90);
        p.Stroke(Many(Curve(0, 0, -10, -60, -60, -110), Curve(-6, -50, 50, -120), Curve(-4, -70, 0, -150)), Steel.Darker(0.3f), 14).Round();
        // Each leaf is filled on its own, so it gets its own shading and overlaps those before it;
        // even and odd turns alternate two tones to keep them apart.
        foreach (var i in Enumerable.Range(0, 16))
        {
            var (x, y) = (d.Between(-100, 90), d.Between(-210, -90));
            p.Fill(Vintage.VineLeafShape(x, y, 40, d.Between(-60, 60)), i % 2 == 0 ? leaf : leaf.Lighter(0.12f)).Shade(0.25f);
        }

        p.Fill(Many(7, i => Svg("M0 0C-14 0-14-18-4-24L0-30L4-24C14-18 14 0 0 0Z").Moved(d.Between(-80, 70), d.Between(-150, -90))), Plum).Model();
    }
}
