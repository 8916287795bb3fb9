namespace Tavorin.Pictures.Motifs;

/// <summary>A painted board on an easel announcing the show: a star, a clown's face and a ribbon of bulbs.</summary>
internal sealed class CircusPoster : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Gold), (Navy, Gold), (Teal, Lemon), (Plum, Gold));
        p.Shadow(80);
        p.Stroke(Many(Line(-60, 0, -40, -240), Line(60, 0, 40, -240), Line(0, 0, 0, -200)), Wood.Darker(0.2f), 7);
        p.Fill(Box(-80, -260, 160, 200, 8), trim).With(Box(-70, -250, 140, 180, 5), paint).With(Star(0, -200, 36, 15), trim)
            .With(Circle(0, -126, 34), White).With(Circle(0, -122, 8), Red).With(Svg("M-18-108Q0-92 18-108Q10-100 0-100Q-10-100-18-108Z"), Red)
            .With(Puff(-34, -134, 14, 14, 6, p.Dice) | Puff(34, -134, 14, 14, 6, p.Dice), Orange).With(Circle(-11, -134, 3) | Circle(11, -134, 3), Ink).Shade(0.1f);
        p.LightBulbs(6, 3.4f, i => [-60 + i * 24, -252]);
    }
}
