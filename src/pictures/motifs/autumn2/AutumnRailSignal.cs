namespace Tavorin.Pictures.Motifs;

/// <summary>A semaphore signal at the end of the platform: a tall post with a ladder, a red-and-white arm and a lamp with coloured glasses.</summary>
internal sealed class AutumnRailSignal : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var arm = d.Pick(Red, Brick.Lighter(0.1f));
        p.Shadow(70);
        p.Fill(Box(-40, -30, 80, 30, 4), Steel.Darker(0.2f)).Shade(0.1f);
        p.Fill(Box(-12, -560, 24, 540, 4), Ink.Lighter(0.2f)).Shade(0.12f);
        p.Stroke(Line(30, -20, 30, -470) | Line(56, -20, 56, -470), Ink.Lighter(0.1f), 6);
        p.Stroke(Many(14, i => Line(30, -40 - i * 32, 56, -40 - i * 32)), Ink.Lighter(0.1f), 5);
        using (p.At(0, -500, d.Near(-20, 8)))
        {
            p.Fill(Box(-220, -20, 220, 40, 6), arm).With(Box(-170, -20, 36, 40), White).Round(0.3f);
        }
        p.Fill(Box(-30, -480, 60, 70, 10), Ink).With(Circle(0, -460, 14), Red.Lighter(0.1f).Exact).With(Circle(0, -426, 12), Lime.Exact).Round(0.3f);
        p.Fill(Circle(0, -574, 20), arm.Darker(0.2f)).Shine();
    }
}
