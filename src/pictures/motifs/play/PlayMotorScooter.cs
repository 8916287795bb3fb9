namespace Tavorin.Pictures.Motifs;

/// <summary>A round-bodied motor scooter of long ago, bright paint and a chrome lamp, on its stand.</summary>
internal sealed class PlayMotorScooter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Mint.Darker(0.1f), Pink, Azure, Lemon);
        p.Shadow(120);
        p.Fill(Circle(-90, -34, 34) | Circle(100, -34, 34), Ink).With(Circle(-90, -34, 14) | Circle(100, -34, 14), Steel).Shine(0.2f);
        p.Fill(Svg("M-150-60C-150-130-90-150-30-140L20-70L130-70L120-190L150-190L170-60Z").Rounded(16), paint).With(Box(-160, -80, 330, 8), Cream).Model();
        p.Fill(Oval(-80, -150, 56, 14), Bark).Shine(0.2f);
        p.Stroke(Line(110, -190, 90, -240) | Line(60, -240, 140, -240), Steel, 8);
        p.Fill(Circle(150, -200, 16), Lemon).Model();
    }
}
