namespace Tavorin.Pictures.Motifs;

/// <summary>A cone of soft rock worn by the wind into a chimney, capped with a darker stone and hollowed into a home with a blue door.</summary>
/// <param name="shape">0 is a tall single cone, 1 a squat twin-topped one, 2 a slender needle with a broad hat.</param>
internal sealed class FairyChimney(int shape = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick<Colour>(0xE39A5E, 0xD98A5A, 0xE0A868);
        var cap = rock.Darker(0.35f).Mix(Bark, 0.4f);
        p.Shadow(90);
        var (body, hat) = shape switch
        {
            1 => (Svg("M-100 0C-96-60-80-120-50-150Q-30-170-10-150Q0-120 10-150Q30-172 50-150C80-120 96-60 100 0Z"),
                Many(Oval(-32, -160, 30, 14), Oval(30, -160, 30, 14))),
            2 => (Svg("M-60 0C-46-60-30-150-24-210H24C30-150 46-60 60 0Z"), Svg("M-54-206Q-50-246 0-250Q50-246 54-206Q0-196-54-206Z")),
            _ => (Svg("M-80 0C-70-80-40-180-14-230H14C40-180 70-80 80 0Z"), Svg("M-36-224Q-30-262 0-264Q30-262 36-224Q0-214-36-224Z")),
        };
        var height = shape switch { 1 => 150f, 2 => 210f, _ => 230f };
        p.Fill(body, Down(rock.Lighter(0.1f), rock, rock.Darker(0.12f)))
            .Lines(Many(4, i => Curve(-70 + i * 40, -10, -60 + i * 36, -height * 0.4f, -30 + i * 18, -height * 0.8f)), rock.Darker(0.2f).Alpha(0.4f), 4)
            .With(Arch(-14, -52, 28, 52), d.Pick(Blue, Teal, Navy)).With(Arch(-30, -height * 0.55f, 16, 22) | Arch(14, -height * 0.45f, 16, 22), Bark.Darker(0.3f))
            .With(Circle(0, -height * 0.7f, 6), Bark.Darker(0.3f)).Shade(0.28f).Shine(0.06f);
        p.Fill(hat, cap).Shade(0.3f).Shine(0.1f);
        if (d.Chance())
        {
            p.Fill(Box(-30, -height * 0.55f + 22, 30, 5), d.Pick(Red, Coral, Gold));
        }
    }
}
