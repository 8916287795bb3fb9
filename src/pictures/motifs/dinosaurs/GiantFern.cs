/*
 * Draws a crown of fronds at the top of an optional trunk; with a trunk of 0 the top is 0 and the
 * crown sits on the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fern, on the ground or on a scaly trunk of a given height.</summary>
internal sealed class GiantFern(float trunk = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (top, lean) = (-trunk * p.Dice.Near(1, 0.15f), p.Dice.Near(0, trunk * 0.14f));
        if (trunk > 0)
        {
            var (stem, girth) = (new Backbone(0, -6, lean * 0.2f, top / 2, lean, top), trunk < 80 ? 44 : 18);
            p.Shadow(40);
            p.Fill(stem.Flesh(girth, girth * 0.9f, girth * 0.7f), Bark.Lighter(0.1f)).Lines(Many(10, i => stem.Carry(Line(4, -24, -2, -8, 4, 0, -2, 8, 4, 24), i / 10f)), Straw.Alpha(0.6f), 2).Shade(0.2f);
        }

        // A trunk of exactly 80 takes the slim girth of 18 above but still the smaller crown of
        // 62.
        p.FrondCrown(lean, top, trunk > 80 ? 95 : 62, 100, p.Foliage(), width: 0.17f);
    }
}
