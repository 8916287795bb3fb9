namespace Tavorin.Pictures.Motifs;

/// <summary>A fire hydrant opened on a hot day, its jet fanning out over the street in a spray with a little rainbow in it.</summary>
internal sealed class HydrantSpray : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Gold, Teal);
        p.Fill(Oval(120, -6, 150, 14), Azure.Alpha(0.5f));
        p.Fill(Svg("M-4-80Q120-160 260-40Q200-60 150-30Q90-110-4-64Z"), Down(Azure.Lighter(0.5f), Azure.Lighter(0.2f))).Shine(0.3f, 0.5f);
        p.Fill(Many(Circle(180, -20, 6), Circle(230, -10, 5), Circle(150, -8, 7), Circle(250, -30, 4), Circle(110, -130, 5), Circle(70, -124, 4)), Azure.Lighter(0.4f));
        p.Stroke(Many(Curve(40, -90, 120, -140, 200, -70), Curve(40, -84, 120, -130, 196, -64)), Coral.Alpha(0.55f), 4);
        p.Shadow(40);
        p.Fill(Box(-24, -92, 48, 92, 10), paint).With(Box(-30, -20, 60, 14, 4), paint.Darker(0.15f)).With(Box(-32, -96, 64, 14, 6), paint.Darker(0.15f)).Round();
        p.Fill(Svg("M-20-96Q0-130 20-96Z"), paint.Darker(0.1f)).Shade();
        p.Fill(Box(20, -76, 20, 20, 4) | Box(-40, -76, 20, 20, 4), Steel).Round();
    }
}
