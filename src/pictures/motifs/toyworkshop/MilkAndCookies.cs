namespace Tavorin.Pictures.Motifs;

/// <summary>A glass of milk and a plate of biscuits, left out for a visitor with a carrot for his deer.</summary>
internal sealed class MilkAndCookies : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Oval(0, -8, 88, 14), p.Dice.Pick(Cream, Azure.Lighter(0.5f))).With(Oval(0, -10, 70, 9), White).Shade(0.3f);
        p.Fill(Many(4, i => Oval(-46 + i * 26, -22 - i % 2 * 8, 22, 12)), HomeDetails.Crust).With(Many(10, i => Circle(-56 + i * 11, -22 - i % 3 * 4, 2.4f)), HomeDetails.Chocolate).Model();
        p.Fill("M54-24L88-2L82 4L50-18Z", Orange).With(Leaf(54, -24, 38, -40, 5) | Leaf(54, -24, 46, -44, 4), WorkshopTouches.Holly);
        p.Fill("M-30-110H20L16-14H-26Z", White.Alpha(0.75f)).With(Box(-30, -76, 50, 70), White).Round(0.2f);
        p.Fill(Box(-32, -114, 54, 6, 3), White.Alpha(0.7f));
    }
}
