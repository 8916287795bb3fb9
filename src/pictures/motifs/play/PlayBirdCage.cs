namespace Tavorin.Pictures.Motifs;

/// <summary>A songbird's cage hung by its ring: a wire dome, a square box, a little pagoda roof or a tall bell, a bright bird on the perch. Origin at the ring.</summary>
internal sealed class PlayBirdCage(int kind) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wire, bird) = (d.Pick(Exhibits.Brass, Ink.Lighter(0.2f), Wood), d.Pick(Lemon, Coral, Azure, Lime, Orange));
        var body = kind switch
        {
            0 => Svg("M-70 200V110C-70 40 70 40 70 110V200Z"),
            1 => Box(-60, 50, 120, 150, 8),
            2 => Box(-56, 80, 112, 120, 4),
            _ => Svg("M-60 200C-60 120-40 60 0 40C40 60 60 120 60 200Z"),
        };
        p.Fill(Circle(0, 10, 10) - Circle(0, 10, 5), wire);
        p.Stroke(Line(0, 20, 0, 50), wire, 4);
        p.Fill(body, Cream.Alpha(0.15f)).Lines(body, wire, 6);
        p.Stroke(Many(5, i => Line(-48 + i * 24, 40, -48 + i * 24, 200)), wire.Alpha(0.8f), 3);
        if (kind == 2)
        {
            p.Fill(Poly(-90, 84, 0, 30, 90, 84, 70, 90, -70, 90), d.Pick(Red, Teal)).Shade(0.2f);
        }

        p.Fill(Box(-76, 196, 152, 16, 6), wire).Shade(0.2f);
        p.Stroke(Line(-40, 160, 40, 160), Wood, 5);
        p.Fill(Oval(0, 138, 24, 18) | Circle(18, 122, 12) | Poly(-20, 140, -46, 154, -20, 150), bird).Shade(0.2f);
        p.Fill(Poly(28, 120, 40, 124, 28, 128), Orange);
        p.Eye(20, 120, 3);
    }
}
