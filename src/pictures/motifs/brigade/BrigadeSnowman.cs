namespace Tavorin.Pictures.Motifs;

/// <summary>A snowman the children built in a red helmet and a scarf, with twig arms and a carrot nose.</summary>
internal sealed class BrigadeSnowman : Motif
{
    public override void Draw(Pen p)
    {
        var scarf = p.Dice.Pick(BrigadeKit.Engine, Teal, Gold);
        p.Shadow(80);
        p.Stroke(Many(Line(-50, -160, -120, -210), Line(50, -160, 120, -200)), Bark, 6);
        p.Fill(Circle(0, -70, 74), White).Shade(0.25f, 0.3f);
        p.Fill(Circle(0, -190, 56), White).With(Many(3, i => Circle(0, -210 + i * 28, 6)), Ink).Shade(0.25f, 0.3f);
        p.Fill(Box(-50, -270, 100, 24, 10), scarf).With(Box(20, -262, 24, 70, 8), scarf.Darker(0.15f)).Shade();
        using (p.At(0, -310))
        {
            p.Fill(Circle(0, 0, 42), White).Shade(0.25f, 0.3f);
            p.Eye(-12, -6, 5);
            p.Eye(16, -6, 5);
            p.Fill(Poly(4, 6, 46, 14, 4, 18), Orange);
            p.Fill("M-44-14C-46-64 44-64 46-16Q60-14 62-6Q0-8-44-14Z", BrigadeKit.Engine).Model();
        }
    }
}
