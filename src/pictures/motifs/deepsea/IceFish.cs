/*
 * Sets tail and back fins down first so that the body hides their roots, then lays the side fin
 * and eye over the body. A single rolled skin colour is lightened or darkened for the parts, with
 * thin navy for rays, bands and outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pale fish of the polar sea with a long snout and clear blood, its big fins spread like fans.</summary>
internal sealed class IceFish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xB8D0E8, 0xC8D8E0, 0xB0C8F0);
        p.Fill("M-90 0L-130-30Q-120 0-130 30Z", skin.Darker(0.2f));
        // The four rays spread as they rise: their feet are 8 apart and their ends 10, so the fin
        // opens like a fan.
        p.Fill(Leaf(-10, -20, -60, -60, 20, -6) | Leaf(20, -22, 0, -56, 14, -4), skin.Darker(0.25f)).Lines(Many(4, i => Line(-10 - i * 8, -20, -40 - i * 10, -56)), Navy.Alpha(0.4f), 2);
        var body = Svg("M-96 0C-70-26 0-30 60-20L130-10Q140 0 130 6L60 20C0 30-70 24-96 0Z");
        p.Fill(body, Down(skin.Lighter(0.3f), skin, skin.Darker(0.2f))).With(Many(6, i => Box(-70 + i * 20, -18, 6, 30, 3)), Navy.Alpha(0.3f)).Lines(body, Navy.Alpha(0.5f), 3).Shade(0.14f);
        p.Fill(Leaf(20, 10, -20, 50, 20, 6), skin.Darker(0.1f).Alpha(0.9f)).Lines(Line(20, 10, -20, 50), Navy.Alpha(0.4f), 2);
        p.Fill(Circle(66, -8, 9), White).With(Circle(68, -8, 6), Ink.Darker()).With(Circle(70, -10, 2), White.Exact);
    }
}
