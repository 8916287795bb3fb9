namespace Tavorin.Pictures.Motifs;

/// <summary>An aerialist sitting in a hoop hung from one rope, one arm swept up; the origin is the hoop's middle.</summary>
internal sealed class AerialHoop : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var hoop = p.Dice.Pick(Gold, Silver, Coral);
        p.Stroke(Line(0, -300, 0, -96), Cream.Darker(0.2f), 5);
        p.Stroke(Circle(0, 0, 96), hoop.Darker(0.25f), 12);
        new Artiste(CircusCostume.Spangles, new(-10, 86), -18, [-40, 20, -60, -60], [30, 0, 70, -40], [20, 96, 60, 120], [30, 88, 76, 60]) { Nod = -10, Suit = p.Dice.Pick(Violet, Teal, Pink) }.Draw(p);
        p.Stroke(Svg("M-96 0A96 96 0 0 0 96 0"), hoop, 12).Lines(Many(10, i => Line(-110 + i * 24, -10, -96 + i * 24, 120)), White.Alpha(0.5f), 3);
    }

    private static readonly Colour Silver = Steel.Lighter(0.2f);
}
