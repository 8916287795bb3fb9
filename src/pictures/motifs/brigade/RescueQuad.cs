namespace Tavorin.Pictures.Motifs;

/// <summary>A red quad bike with chunky tyres and a little trailer of kit, for the beach and the fields.</summary>
internal sealed class RescueQuad : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill(Box(-170, -70, 70, 40, 6), Slate).Shade();
        p.Fill(Box(-166, -96, 62, 26, 6), Gold).Shade();
        p.Wheel(-136, 18);
        p.Stroke(Line(-104, -50, -80, -50), Ink, 5);
        p.Fill(Svg("M-80-60Q-80-90-50-96H60Q90-96 100-70L110-50H-80Z"), BrigadeKit.Engine).With(Box(-80, -66, 190, 6), White).Shade(0.15f);
        p.Fill(Box(-20, -110, 50, 16, 6), Ink.Lighter(0.2f));
        p.Stroke(Line(60, -96, 50, -130, 76, -130), Ink.Lighter(0.2f), 6);
        p.Beacon(-50, -98);
        foreach (var x in new[] { -50f, 74f })
        {
            p.Fill(Circle(x, -30, 30), BrigadeKit.Tyre).Shine(0.1f, 0.3f);
            p.Fill(Circle(x, -30, 13), BrigadeKit.Chrome).Model();
        }
    }
}
