namespace Tavorin.Pictures.Motifs;

/// <summary>A toy tractor with one huge back wheel, a little front one, a tall exhaust and a round cab.</summary>
internal sealed class PlayToyTractor : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Green, Orange);
        p.Shadow(130);
        p.Fill(Box(-40, -120, 160, 60, 12), paint).Shade(0.2f);
        p.Fill(Box(-90, -200, 90, 110, 14), paint.Darker(0.1f)).With(Box(-76, -186, 62, 50, 6), Azure.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(70, -190, 14, 70, 4), Ink.Lighter(0.2f));
        p.Fill(Circle(-60, -66, 66), Ink).With(Circle(-60, -66, 30), Red).With(Circle(-60, -66, 10), Steel).Shine(0.15f);
        p.Fill(Circle(100, -34, 34), Ink).With(Circle(100, -34, 14), Red).Shine(0.15f);
    }
}
