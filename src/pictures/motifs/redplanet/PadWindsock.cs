namespace Tavorin.Pictures.Motifs;

/// <summary>A striped windsock on a pole by the landing pad, blown straight out.</summary>
internal sealed class PadWindsock : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Orange, Coral, Red), White);
        p.Shadow(30);
        p.Stroke(Line(0, 0, 0, -220), Steel, 6);
        p.Fill(Svg("M4-220L150-204L150-176L4-156Z"), a).With(Box(40, -230, 26, 80) | Box(96, -230, 26, 80), b).Shade(0.3f);
        p.Fill(Circle(0, -224, 6), Slate);
    }
}
