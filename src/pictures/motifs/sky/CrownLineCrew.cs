namespace Tavorin.Pictures.Motifs;

/// <summary>One of a balloon's ground crew, heels dug in, holding the crown line taut.</summary>
internal sealed class CrownLineCrew : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        p.Shadow(60);
        new Posture(new(-10, -80), -24, [10, -104, 34, -112], [14, -96, 40, -104]) { Legs = [[-26, -40, -44, -4], [4, -42, 20, -4]] }.Draw(p, () =>
            p.Stroke(Line(38, -106, 160, -150), Straw.Darker(0.2f), 4));
    }
}
