namespace Tavorin.Pictures.Motifs;

/// <summary>A small rowing boat tied up at the bank, its oars shipped.</summary>
internal sealed class Farm13Rowboat : Motif
{
    public override void Draw(Pen p)
    {
        var hull = p.Dice.Pick(Red, Teal, Azure.Darker(0.15f), Green);
        p.Fill("M-130-40H130C116-6 86 6 40 8H-70C-104 4-124-12-130-40Z", hull).Lines("M-124-26H122", Cream, 6).Round();
        p.Fill(Poly(-120, -46, 124, -46, 124, -38, -120, -38), Wood.Darker(0.25f));
        p.Stroke("M-60-70L70-30M-80-30L60-72", Wood, 7);
        p.Fill(Leaf(44, -80, 86, -66, 12), Wood);
        p.Stroke("M-130-40C-170-30-190-10-210 0", Bark, 3);
    }
}
