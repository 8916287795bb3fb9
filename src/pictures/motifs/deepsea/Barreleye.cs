/*
 * Draws a small right-facing fish in layers whose order gives the see-through head. The body goes
 * down first, then a part-transparent dome over its front, then the eyes. All body shades come
 * from one rolled skin colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little fish with a clear dome for a forehead, through which its two green eyes gaze upwards.</summary>
internal sealed class Barreleye : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x6A74A8, 0x7A6A9A, 0x5A8094);
        p.Fill("M-70 0L-110-30Q-100 0-110 30Z", skin.Darker(0.2f)).Lines("M-74 0L-106-20M-74 0L-106 20", skin.Lighter(0.3f), 2);
        var body = Svg("M-76 0C-50-30 30-40 70-24C90-14 92 10 80 20C40 34-40 30-76 0Z");
        // Integer division splits the 20 spots into two rows of ten: i = 13 is column 3 of row 1,
        // at (-18, 6).
        p.Fill(body, Down(skin.Lighter(0.3f), skin, skin.Darker(0.3f))).With(Many(20, i => Circle(-60 + i % 10 * 14, -8 + i / 10 * 14, 5)), skin.Lighter(0.25f).Alpha(0.5f)).Shade(0.14f).Shine(0.05f);
        p.Fill(Leaf(-20, 20, -50, 46, 12, 3) | Leaf(10, 20, 0, 48, 10, 2), skin.Lighter(0.1f).Alpha(0.9f));
        var dome = Svg("M0-24C0-60 30-74 60-66C84-58 88-34 80-20Z");
        // The alpha of 0.45 to 0.7 lets whatever lies behind the dome show through.
        p.Fill(dome, Outward(((Colour)0xD8F4FF).Exact.Alpha(0.45f), ((Colour)0xD8F4FF).Exact.Alpha(0.7f))).Lines(dome, White.Exact.Alpha(0.9f), 3);
        p.Fill(Circle(34, -42, 11) | Circle(56, -46, 9), Abyss.GlowTeal.Mix(Lime.Exact, 0.5f)).With(Circle(36, -46, 4) | Circle(58, -49, 3.4f), White.Exact);
        p.Fill(Circle(82, -6, 3), Ink.Darker());
    }
}
