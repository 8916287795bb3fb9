namespace Tavorin.Pictures.Motifs;

/// <summary>A red squirrel sitting up with a nut, its great tail curled behind.</summary>
internal sealed class TreeSquirrel : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange.Darker(0.1f), Brick, Wood);
        p.Shadow(40);
        p.Fill(Curve(-20, -10, -70, -40, -60, -120, -20, -140).Limb(30, 50, 40, 20), fur.Lighter(0.05f)).Shade(0.2f);
        p.Fill(Svg("M-20 0C-30-40-10-80 10-82C30-70 30-30 24 0Z"), fur).With(Oval(8, -36, 10, 24), Cream).Shade(0.2f);
        p.Fill(Circle(14, -96, 20) | Poly(2, -110, 6, -132, 16, -112), fur).Model();
        p.Eye(20, -100, 3);
        p.Fill(Oval(26, -60, 10, 12), Bark).Model();
    }
}
