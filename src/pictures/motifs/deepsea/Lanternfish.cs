/*
 * Draws a dark fish from tail to eye, edges its body and fins with a glow colour, and strings
 * spots of that colour along its side. The twinkling finale uses it again.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slim dark fish strung with rows of glowing spots, like a lit ship in the night.</summary>
internal sealed class Lanternfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Skin and glow are picked separately, so any of three skins can meet any of three glows,
        // nine pairs in all.
        var (skin, glow) = (d.Pick<Colour>(0x4E5C98, 0x5A4C8E, 0x3E6A8A), d.Pick(Abyss.GlowTeal, Abyss.GlowBlue, Abyss.GlowGold));
        p.Fill("M-70 0L-104-26Q-98 0-104 26Z", skin.Darker(0.2f)).Lines("M-74 0L-102-18M-74 0L-102 18", glow.Alpha(0.6f), 2);
        var body = Svg("M-76 0C-50-22 20-34 64-24C90-18 102-6 100 4C96 18 70 26 40 26C0 26-50 18-76 0Z");
        p.Fill(body, Down(skin.Lighter(0.25f), skin, skin.Darker(0.3f))).Lines(body, glow.Alpha(0.7f), 4).Shade(0.14f);
        p.Fill(Leaf(-10, -24, -36, -44, 8, -2) | Leaf(-34, 16, -50, 34, 6, 2), skin.Darker(0.15f)).Lines(Line(-10, -24, -36, -44), glow.Alpha(0.6f), 2);
        // The lower row of eight dips and rises on a sine, from y 12 to about 14 at i = 3 and up
        // to 11.3 at i = 7; the upper five lie straight.
        p.Fill(Many(8, i => Circle(-50 + i * 14, 12 + MathF.Sin(i * 0.5f) * 2, 3.6f)) | Many(5, i => Circle(-30 + i * 16, -2, 2.8f)), glow);
        p.Fill(Circle(74, -6, 12), White).With(Circle(77, -6, 8), Ink.Darker()).With(Circle(79, -9, 3), White.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(10, 8, 90, glow, 0.3f);
        }
    }
}
