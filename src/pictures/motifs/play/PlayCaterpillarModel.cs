/*
 * Lays the leaf, then the body from tail to head, so each segment overlaps the one behind and the
 * head covers the last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat striped caterpillar modelled long as a bench, humped along a great green leaf.</summary>
internal sealed class PlayCaterpillarModel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var body = d.Pick(Lime, Mint.Darker(0.1f), Gold);
        p.Shadow(150);
        p.Fill(Leaf(-170, -10, 180, -30, 60, 10), Green).Lines(Line(-160, -14, 170, -28), Green.Darker(0.2f), 5).Shade(0.2f);
        // Centres 40 apart with a radius of 30 keep the segments overlapping; wider spacing than
        // 60 would open gaps.
        var humps = new[] { (-120f, -50f), (-80f, -70f), (-40f, -90f), (0f, -70f), (40f, -54f), (80f, -60f) };
        for (var i = 0; i < humps.Length; i++)
        {
            // Stripes alternate by index, while each spot rolls its own colour.
            p.Fill(Circle(humps[i].Item1, humps[i].Item2, 30), i % 2 == 0 ? body : body.Darker(0.12f)).With(Circle(humps[i].Item1 + 6, humps[i].Item2 - 10, 6), d.Pick(Coral, Ink, Azure)).Model();
        }

        p.Fill(Circle(120, -80, 34), body.Lighter(0.1f)).Model();
        p.Eye(132, -88, 7);
        p.Stroke(Line(110, -110, 100, -140) | Line(130, -112, 140, -142), Ink, 5);
    }
}
