namespace Tavorin.Pictures.Motifs;

/// <summary>A rescue sledge-stretcher with a red blanket, its rope and a coil of climbing line on it.</summary>
internal sealed class RescueStretcher : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        p.Stroke("M-160-10H140Q170-10 176-40", Steel.Darker(0.1f), 8);
        p.Stroke("M-120-10V-40M0-10V-40M110-10V-40", Steel, 6);
        p.Fill(Box(-150, -70, 270, 32, 12), Red).Lines(Many(4, i => Line(-110 + i * 60, -70, -110 + i * 60, -38)), Red.Darker(0.2f), 3).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(-150, -80, 60, 40, 14), White).Shade(0.2f);
        p.Fill(Oval(60, -86, 36, 14) - Oval(60, -86, 16, 6), Gold).Lines(Oval(60, -86, 26, 10), Wood, 2);
        p.Stroke(Curve(176, -40, 200, -60, 230, -50), Gold.Darker(0.2f), 4);
    }
}
