namespace Tavorin.Pictures.Motifs;

/// <summary>A spare wooden propeller stood on end against a trestle, its tips painted.</summary>
internal sealed class SparePropeller : Motif
{
    public override void Draw(Pen p)
    {
        var tip = p.Dice.Pick(Gold, Red, White, Teal);
        p.Shadow(50);
        p.Stroke("M-40 0L-10-120M30 0L-10-120", Bark, 6);
        using var lean = p.At(10, -110, 8);
        p.Fill(Leaf(0, 0, 0, -110, 26, 4) | Leaf(0, 0, 0, 110, 26, -4), Down(Wood.Lighter(0.15f), Wood.Darker(0.15f))).With(Box(-20, -110, 40, 24) | Box(-20, 86, 40, 24), tip).Round();
        p.Fill(Circle(0, 0, 14), Steel).With(Circle(0, 0, 5), Ink).Model();
    }
}
