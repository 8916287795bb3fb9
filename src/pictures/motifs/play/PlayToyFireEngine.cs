namespace Tavorin.Pictures.Motifs;

/// <summary>A long red toy fire engine with a ladder on top, a bell at the front and a blue lamp on the cab.</summary>
internal sealed class PlayToyFireEngine : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(170);
        p.Fill(Box(-170, -110, 250, 80, 10) | Box(80, -140, 90, 110, 16), Red).With(Box(100, -126, 56, 40, 6), Azure.Lighter(0.3f)).With(Box(-170, -60, 340, 10), Gold).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(-160, -150, 240, 14, 4), Steel).With(Many(8, i => Box(-150 + i * 30, -150, 6, 14)), Steel.Darker(0.3f)).Shade(0.2f);
        p.Fill(Box(110, -160, 30, 20, 6), Blue.Exact).Shade(0.2f);
        p.Fill(Circle(-110, -30, 30) | Circle(110, -30, 30), Ink).With(Circle(-110, -30, 11) | Circle(110, -30, 11), Steel).Shine(0.2f);
        p.Fill(Circle(176, -100, 12), Gold).Model();
    }
}
