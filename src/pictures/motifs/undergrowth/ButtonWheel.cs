namespace Tavorin.Pictures.Motifs;

/// <summary>A coat button used as a cartwheel or a mill wheel, with its four holes, turning in the finished picture.</summary>
internal sealed class ButtonWheel : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick(Red, Teal, Gold, Blue, Coral, Pink);
        p.Fill(Circle(0, 0, 100), colour.Darker(0.15f)).With(Circle(0, 0, 80), colour).Shade(0.2f).Shine(0.08f);
        p.Fill(Many(4, i => Circle(0, -22, 11).Turned(45 + i * 90)), colour.Darker(0.45f));
        p.Stroke(Circle(0, 0, 90), colour.Lighter(0.3f).Alpha(0.7f), 3);
    }
}
