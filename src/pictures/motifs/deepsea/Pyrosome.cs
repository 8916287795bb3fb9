/*
 * Fills a tube with glowing dots, caps its right end with a dark oval for the opening, and adds a
 * twinkling halo. Skin and glow are picked as a pair, so their colours always match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing tube of thousands of tiny animals, open at one end, drifting like a lit sleeve.</summary>
internal sealed class Pyrosome : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, glow) = d.Pick((((Colour)0xF4B8D0), Abyss.GlowPink), (((Colour)0xC8F0E0), Abyss.GlowTeal), (((Colour)0xF8E0A8), Abyss.GlowGold));
        var tube = Svg("M-110-20C-110-34 80-44 100-40C112-36 112 36 100 40C80 44-110 34-110 20Z");
        // The index is split into 15 columns and four rows, with odd dots 6 lower. Dot 17 is
        // column 2, row 1, at (-72, -4).
        p.Fill(tube, Down(skin.Lighter(0.2f), skin, skin.Darker(0.2f))).With(Many(60, i => Circle(-100 + i % 15 * 14, -28 + i / 15 * 18 + i % 2 * 6, 4)), glow)
            .Lines(tube, White.Exact.Alpha(0.7f), 3).Round();
        p.Fill(Oval(102, 0, 12, 36), skin.Darker(0.45f)).Lines(Oval(102, 0, 12, 36), glow, 3);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, 0, 150, glow, 0.4f);
        }
    }
}
