namespace Tavorin.Pictures.Motifs;

/// <summary>A long cloth banner hung between the museum's columns, showing what is on inside: a dinosaur, a ringed planet or a mummy case.</summary>
internal sealed class PlayStreetBanner(int picture) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = picture switch { 0 => Forest, 1 => Navy, _ => Plum };
        p.Stroke(Line(-70, 0, 70, 0), Exhibits.Brass, 10);
        p.Fill(picture switch { 0 => Poly(-60, 0, 60, 0, 60, 340, 0, 300, -60, 340), 1 => Box(-60, 0, 120, 320, 4), _ => Poly(-60, 0, 60, 0, 60, 300, 0, 350, -60, 300) }, Down(cloth.Lighter(0.1f), cloth.Darker(0.1f))).With(Box(-60, 20, 120, 8) | Box(-60, 270, 120, 8), Gold)
            .With(picture switch
            {
                0 => Oval(-4, 170, 30, 18) | Curve(14, 160, 26, 110, 30, 70).Limb(10, 6) | Curve(-30, 170, -48, 210).Limb(10, 3) | Box(-20, 180, 8, 30) | Box(8, 180, 8, 30),
                1 => Circle(0, 150, 34) | (Oval(0, 150, 60, 12) - Oval(0, 146, 44, 8)),
                _ => Svg("M-22 230C-30 170-30 130-24 110C-30 80-20 60 0 60C20 60 30 80 24 110C30 130 30 170 22 230Z"),
            }, d.Pick(Gold, Lemon, Cream)).Shade(0.2f);
    }
}
