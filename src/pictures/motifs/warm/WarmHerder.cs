namespace Tavorin.Pictures.Motifs;

/// <summary>A herder wrapped in a red checked cloth, beaded collar, leaning on a tall staff or leaping in the dance.</summary>
internal sealed class WarmHerder(bool leaping = false) : Motif
{
    public override Movement Movement => leaping ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, cloth, beads) = (d.Pick(Bark, Bark.Mix(Wood, 0.4f)), d.Pick(Red, Coral.Mix(Red, 0.5f), Blue), d.Pick(Gold, Azure, Lime));
        var lift = leaping ? -60 : 0;
        p.Shadow(leaping ? 40 : 60);
        using var air = p.At(0, lift);
        p.Fill(Line(-8, -120, -10, -6).Limb(9, 7) | Line(8, -120, 8, -6).Limb(9, 7), skin);
        p.Fill(Oval(-12, -4, 12, 5) | Oval(10, -4, 12, 5), Ink.Mix(Bark, 0.3f));
        if (!leaping)
        {
            p.Fill(Box(36, -290, 6, 290, 3), Wood.Darker(0.2f)).Round();
        }

        p.Fill(Svg("M-24-250C-32-200-30-150-24-96H26C30-150 32-200 24-250Z"), cloth)
            .With(Many(5, i => Box(-30, -240 + i * 30, 60, 5)), Ink.Alpha(0.35f)).With(Many(4, i => Box(-20 + i * 12, -250, 4, 160)), Ink.Alpha(0.25f)).Shade(0.12f).Shine(0.04f);
        p.Fill(leaping ? Line(-20, -240, -22, -150).Limb(8, 7) | Line(20, -240, 22, -150).Limb(8, 7) : Curve(18, -240, 36, -210, 40, -190).Limb(8, 7), skin);
        p.Fill(Oval(0, -252, 22, 9) - Oval(0, -254, 14, 5), beads).With(Many(7, i => Circle(-18 + i * 6, -250 + Math.Abs(i - 3) * 1.4f, 2)), White);
        p.Fill(Circle(0, -274, 16), skin).Shade(0.08f);
        p.Fill(Circle(-16, -272, 4) | Circle(16, -272, 4), beads);
        p.Fill(Circle(5, -276, 1.8f), Ink);
    }
}
