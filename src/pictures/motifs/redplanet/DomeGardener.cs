namespace Tavorin.Pictures.Motifs;

/// <summary>A gardener out of the suit inside the dome, in dungarees, carrying a basket of tomatoes.</summary>
internal sealed class DomeGardener : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        Dweller.Figure(p, p.Dice.Pick(Teal, Blue, Green), [-20, -144, -34, -114, -40, -86], [20, -144, 40, -116, 60, -110]);
        p.Fill(Many(5, i => Circle(52 + i * 12, -124 - (i % 2) * 6, 10)), Red).Model();
        p.Fill(Svg("M40-120H120L110-76H50Z"), Straw).With(Many(3, i => Box(40, -110 + i * 12, 80, 3)), Wood).Shade(0.2f);
        p.Stroke(Curve(48, -120, 80, -170, 112, -120), Wood, 5);
    }
}
