namespace Tavorin.Pictures.Motifs;

/// <summary>A neat round stack of dried fuel cakes for the winter stove, a basket leaning on it.</summary>
internal sealed class DungStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fuel = Bark.Lighter(0.1f);
        p.Shadow(90);
        p.Fill(Svg("M-80 0Q-90-80-40-110Q0-130 40-110Q90-80 80 0Z"), fuel).Lines(Many(5, i => Line(-84, -18 - i * 20, 84, -18 - i * 20)), fuel.Darker(0.3f), 3).Shade(0.2f).Shine(0.04f);
        p.Fill(Svg("M60-70L110-70L100 0H70Z"), Wood).Lines(Many(3, i => Line(64, -56 + i * 18, 106, -56 + i * 18)), Bark, 3).Shade(0.14f);
    }
}
