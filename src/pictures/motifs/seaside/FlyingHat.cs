namespace Tavorin.Pictures.Motifs;

/// <summary>A straw boater snatched off by the wind, tumbling away with its ribbon flying.</summary>
internal sealed class FlyingHat : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var band = p.Dice.Pick(Navy, Red, Green, Violet);
        using var tumble = p.At(0, -60, p.Dice.Near(-20, 14));
        p.Fill(Oval(0, 10, 90, 24), Straw).Lines(Oval(0, 10, 70, 16), Wood.Alpha(0.5f), 2).Shade();
        p.Fill(Box(-50, -40, 100, 52, 10), Straw).With(Box(-50, -8, 100, 16), band).Round();
        p.Fill(Svg("M50 0Q90-10 110 20Q96 10 80 16Q70 4 50 10Z"), band).Shade();
    }
}
