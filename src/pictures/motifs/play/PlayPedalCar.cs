namespace Tavorin.Pictures.Motifs;

/// <summary>A child's pedal racing car of tin, long-nosed with a number disc and a little steering wheel.</summary>
internal sealed class PlayPedalCar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Azure, Orange, Violet, Lime.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Svg("M-130-40C-140-80-110-100-60-100L60-90C110-86 140-70 140-40Z"), paint).With(Circle(20, -66, 18), White).With(Circle(20, -66, 8), Red).Model();
        p.Fill(Oval(-60, -104, 32, 12), Ink.Lighter(0.2f));
        p.Stroke(Line(-20, -100, -30, -130), Ink, 6);
        p.Fill(Oval(-32, -134, 16, 6), Ink);
        p.Fill(Circle(-90, -28, 28) | Circle(100, -28, 28), Ink).With(Circle(-90, -28, 10) | Circle(100, -28, 10), Steel).Shine(0.2f);
    }
}
