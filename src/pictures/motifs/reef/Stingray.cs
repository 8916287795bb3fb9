/*
 * Draws a ray from above, heading right, with skin and spot colours picked as a pair. The tail and
 * its barb go down before the disc, which hides the tail's root; spots, eyes and hind fins follow
 * on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round ray with a whip of a tail, seen from above as it skims the sand.</summary>
internal sealed class Stingray : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, spot) = d.Pick<(Colour, Colour)>((0x9C8466, 0xC9B48E), (0x6F7C94, 0xA9C2E0), (0xB08A5A, 0x6E4E34), (0x7E6E8E, 0xF2D4E4));
        p.Stroke("M-70 6Q-120 10-150 30Q-176 46-196 44", skin.Darker(0.2f), 6);
        p.Fill(Leaf(-120, 12, -100, 2, 6), Cream.Darker(0.1f));
        var disc = Blob(96, 0, 60, -40, 0, -54, -60, -42, -86, -12, -86, 16, -60, 40, 0, 50, 60, 38);
        p.Fill(disc, Down(skin.Lighter(0.12f), skin, skin.Darker(0.15f)))
            .With(Many(14, _ => Circle(d.Between(-60, 60), d.Between(-34, 34), d.Between(3, 7))), spot.Alpha(0.8f))
            .Lines("M-70 2Q0-8 90 0", skin.Darker(0.3f).Alpha(0.5f), 3).Shade(0.14f).Shine(0.05f);
        // Both pupils are offset by (2, -1) from their eyes rather than mirrored, so they look the
        // same way.
        p.Fill(Oval(52, -14, 9, 6) | Oval(52, 14, 9, 6), skin.Lighter(0.25f)).With(Circle(54, -15, 4) | Circle(54, 13, 4), Ink);
        p.Fill(Leaf(-82, -6, -104, -14, 5) | Leaf(-82, 6, -104, 14, 5), skin.Darker(0.1f));
    }
}
