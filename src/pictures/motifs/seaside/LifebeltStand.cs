namespace Tavorin.Pictures.Motifs;

/// <summary>A red lifebelt on its white post, ready on the front with a coil of line.</summary>
internal sealed class LifebeltStand : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-10, -200, 20, 200, 3), Cream).Round();
        p.Fill(Box(-40, -214, 80, 18, 4), Ink.Lighter(0.2f)).Shade();
        p.Fill(Circle(0, -140, 50) - Circle(0, -140, 28), p.Dice.Pick(Red, Orange, Coral)).With(Many(4, i => Box(-6, -194, 12, 28).Turned(45 + i * 90, 0, -140)), White).Model();
        p.Stroke(Svg("M-46-120Q-10-90 46-120"), Straw, 4);
    }
}
