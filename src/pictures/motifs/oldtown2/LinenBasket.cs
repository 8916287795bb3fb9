/*
 * Paints three heaps of washing first and the basket over them, so its rim at y -54 hides their
 * lower parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wide wicker basket heaped with the clean washing.</summary>
internal sealed class LinenBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(95);
        p.Fill(Puff(-30, -60, 44, 26, 8, d), White.Darker(0.04f)).Shade(0.15f);
        p.Fill(Puff(30, -62, 40, 24, 8, d), d.Pick(Azure, Pink, Lemon)).With(Many(6, i => Box(-2 + i * 12, -90, 5, 60)), White.Alpha(0.5f)).Shade(0.15f);
        p.Fill(Puff(0, -76, 30, 18, 7, d), d.Pick(Mint, Coral.Lighter(0.3f))).Shade(0.15f);
        // Uprights are 14.5 apart at the rim and 12 at the base, so they slant like the sides: -80
        // to -66 at one end, 79.5 to 66 at the other.
        p.Fill("M-90-54H90L74 0H-74Z", Wood).Lines("M-86-40H86M-82-26H82M-78-12H78", Bark, 2.5f).Lines(Many(12, i => Line(-80 + i * 14.5f, -54, -66 + i * 12, 0)), Bark.Alpha(0.5f), 1.5f).Shade(0.2f);
        p.Stroke("M-92-54H92", Bark, 6);
        p.Stroke("M-70-54Q-70-78-50-78M70-54Q70-78 50-78", Bark, 5);
    }
}
