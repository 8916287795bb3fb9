/*
 * Paints a hovering bird in one pass, with translucent wings and tail first, the body, head, bill
 * and eye over them, and the flower last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hummingbird hovering, wings a blur, its long bill reaching for a trumpet flower.</summary>
internal sealed class RainhouseHummingbird : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Back and throat are separate picks and Violet is in both lists, so a bird can be violet
        // all over.
        var (back, throat) = (d.Pick(Green, Teal, Azure.Darker(0.1f), Violet), d.Pick(Red, Coral, Pink, Violet));
        p.Fill(Leaf(-10, -10, -60, -80, 18) | Leaf(-6, -10, 40, -86, 16), White.Alpha(0.7f));
        p.Fill("M-50 16L-90 40L-80 16L-96 4Z", back.Darker(0.2f));
        p.Fill("M-56 10C-40-20 10-24 30-6C20 14-20 24-56 10Z", back).With("M4-10C16-2 22 8 14 14C4 12-2 0 4-10Z", throat).Shade(0.12f).Shine(0.06f);
        p.Fill(Circle(26, -10, 14), back);
        p.Stroke("M38-10L96-2", Ink, 4);
        p.Eye(28, -13, 3.5f);
        // The flower's path starts at x 96, where the bill ends, so the two must move together.
        p.Fill("M96 0L130-20C140 0 136 20 118 24Z", d.Pick(Orange, Red, Violet)).With(Circle(108, 4, 5), Gold);
    }
}
