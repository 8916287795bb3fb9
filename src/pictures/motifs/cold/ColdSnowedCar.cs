namespace Tavorin.Pictures.Motifs;

/// <summary>A little round car buried in last night's snow, only its roof line, a door and a wheel showing.</summary>
internal sealed class ColdSnowedCar : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Gold, Blue, Red);
        p.Shadow(130);
        p.Fill(Svg("M-130-20Q-130-60-100-70L-60-120Q0-140 60-120L100-74Q130-64 130-20V0H-130Z"), paint).With(Svg("M-50-110Q0-126 50-110L80-76H-80Z"), Azure.Lighter(0.3f)).Lines("M0-116V-10", paint.Darker(0.2f), 3).Model();
        p.Fill(Circle(80, -8, 26), Ink).With(Circle(80, -8, 11), Steel);
        p.Fill(Circle(124, -40, 9), Lemon);
        p.Fill(Puff(-20, -110, 90, 30, 9, p.Dice) | Puff(-90, -20, 70, 40, 8, p.Dice) | Puff(20, -4, 60, 14, 7, p.Dice), White).Shade(0.2f, 0.18f);
    }
}
