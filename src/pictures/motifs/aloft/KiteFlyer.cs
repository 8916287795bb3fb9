namespace Tavorin.Pictures.Motifs;

/// <summary>A child leaning back with both hands on a kite's reel, its line running up and away to the right.</summary>
internal sealed class KiteFlyer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        p.Shadow(50);
        new Posture(new(0, -80), -14, [26, -110, 46, -124], [18, -100, 40, -116]) { Legs = [[-10, -40, -24, -6], [12, -42, 16, -6]] }.Draw(p, () =>
        {
            p.Stroke(Line(48, -124, 120, -196), Cream, 2);
            p.Fill(Circle(44, -120, 11), Coral).With(Circle(44, -120, 4), Cream).Shine();
        });
    }
}
