namespace Tavorin.Pictures.Motifs;

/// <summary>The dog's red bowl heaped with biscuits, and a bone beside it.</summary>
internal sealed class StationDogBowl : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Svg("M-70-50H70L56 0H-56Z"), BrigadeKit.Engine).With(Box(-72, -54, 144, 12, 6), BrigadeKit.Engine.Darker(0.2f)).Round();
        p.Fill(Puff(0, -56, 60, 18, 7, p.Dice) & Box(-80, -90, 160, 40), Wood.Darker(0.1f)).Model();
        p.Fill(Box(90, -20, 60, 14, 7) | Circle(90, -22, 9) | Circle(90, -10, 9) | Circle(150, -22, 9) | Circle(150, -10, 9), Cream.Darker(0.05f)).Shade();
    }
}
