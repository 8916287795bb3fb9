/*
 * Builds a trunk and three boughs, then crowns at fixed places, then moss. Crowns and moss have
 * separate loops because a crown painted later would cover moss already hung.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A live oak with a short thick trunk and long low boughs, a broad dark crown, and curtains of moss.</summary>
internal sealed class MossyLiveOak : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, leaf) = (Bark.Mix(Slate, 0.2f), p.Foliage().Mix(Forest, 0.35f));
        p.Shadow(160);
        p.Fill(Svg("M-40 0Q-20-60-30-120H30Q20-60 40 0Z"), bark).Round(0.3f);
        // The boughs start at or just below the trunk's top at -120, in the same colour, so the
        // join blends in.
        p.Stroke(Curve(-10, -110, -80, -150, -170, -150, -200, -130), bark, 20);
        p.Stroke(Curve(10, -110, 90, -170, 180, -160, 210, -140), bark, 20);
        p.Stroke(Curve(0, -120, -20, -190, 20, -240), bark, 18);
        var crowns = new[] { (-150f, -190f, 80f), (150f, -200f, 90f), (-40f, -260f, 110f), (70f, -270f, 90f), (-190f, -160f, 50f), (200f, -170f, 50f) };
        foreach (var (x, y, r) in crowns)
        {
            // The clump's height is 60 percent of its width measure r, and the paler puff is
            // shifted by (-10, -14), so the light falls on the upper left.
            p.Fill(Puff(x, y, r, r * 0.6f, 9, d), leaf.Darker(0.1f)).With(Puff(x - 10, y - 14, r * 0.75f, r * 0.4f, 8, d), leaf.Lighter(0.12f)).Shade(0.25f);
        }

        foreach (var (x, y) in new[] { (-170f, -150f), (-90f, -150f), (110f, -160f), (190f, -150f), (0f, -200f) })
        {
            p.MossDrape(x, y, d.Between(80, 120), 50);
        }
    }
}
