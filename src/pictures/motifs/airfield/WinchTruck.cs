/*
 * Draws the lorry from the bed up, with the winch drum before the rail that crosses its foot and
 * the wheels last, over the chassis.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The gliding club's old lorry with the launch winch's drum on its back, its cable paying out.</summary>
internal sealed class WinchTruck : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Forest.Lighter(0.1f), Navy, Brick, Teal.Darker(0.1f));
        p.Shadow(150);
        p.Fill(Box(-150, -70, 180, 40, 4), Wood).Lines(Many(4, i => Line(-150 + i * 45, -70, -150 + i * 45, -30)), Bark, 3).Shade(0.2f);
        // Five rings from radius 34 to 43.6 make the wound cable, fitting between the hub at 30
        // and the rim at 46.
        p.Fill(Circle(-80, -110, 46), Steel).With(Circle(-80, -110, 30), Slate).Lines(Many(5, i => Circle(-80, -110, 34 + i * 2.4f)), Bark.Lighter(0.2f), 1.2f).Model();
        p.Fill(Box(-130, -80, 100, 14, 4), paint.Darker(0.2f));
        // The cable rises from y -140 to -150, which keeps it clear of the cab roof at -130.
        p.Stroke(Line(-40, -140, 200, -150), Slate.Alpha(0.7f), 2);
        p.Fill("M30-30V-120Q30-130 40-130H100Q116-130 124-110L150-80Q156-70 156-58V-30Z", paint).With(Svg("M44-118H96L116-84H44Z"), Down(Navy, Azure)).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(-160, -34, 320, 14, 4), Ink.Lighter(0.1f));
        p.Fill(Oval(150, -50, 8, 8), Lamplight);
        Aviators.Wheel(p, -100, -18, 22, Steel);
        Aviators.Wheel(p, 100, -18, 22, Steel);
    }
}
