namespace Tavorin.Pictures.Motifs;

/// <summary>A little oxpecker with a red bill, perched upright as if on a back, facing right.</summary>
internal sealed class Oxpecker : Motif
{
    public override void Draw(Pen p)
    {
        var feathers = p.Dice.Pick(Bark.Lighter(0.1f), Wood.Darker(0.2f), Slate);
        p.Stroke("M-6-10V0M6-10V0", Orange, 4);
        p.Fill("M-50-30L-20-40Q-24-90 10-96Q36-96 34-66Q30-30 0-12Q-24-8-50-30Z", feathers).With(Leaf(8, -60, -44, -30, 16), feathers.Darker(0.2f)).With(Oval(12, -30, 14, 16), Straw).Shade(0.15f);
        p.Fill("M30-80L56-74L30-68Z", Red);
        p.Fill(Circle(20, -80, 6), Lemon);
        p.Eye(20, -80, 3);
    }
}
