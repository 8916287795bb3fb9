/*
 * Paints a rock dotted with barnacles, then weed along its foot and three anemones on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A weedy rock at the pool's edge, beaded with red anemones and barnacles.</summary>
internal sealed class AnemoneRock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Blob(-110, 0, -96, -70, -30, -118, 40, -104, 104, -60, 116, 0), Slate.Mix(Bark, 0.35f)).With(Many(14, _ => Circle(d.Between(-90, 90), d.Between(-90, -10), d.Between(3, 7))), Cream.Darker(0.1f).Alpha(0.8f)).Model();
        p.Fill(Many(7, i => Leaf(-100 + i * 32, 0, -110 + i * 32 + d.Near(0, 16), d.Between(-60, -30), 14)), Green.Darker(0.1f));
        foreach (var (x, y) in new[] { (-40f, -88f), (20f, -98f), (64f, -56f) })
        {
            // The seven tentacles share a root at (x, y - 6) and fan out to tips from x - 18 to x
            // + 18, so each pair in the list places a whole anemone.
            p.Fill(Oval(x, y, 16, 12), Red).With(Many(7, i => Leaf(x, y - 6, x - 18 + i * 6, y - 26, 5)), Coral).Model();
        }
    }
}
