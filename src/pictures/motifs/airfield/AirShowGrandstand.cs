namespace Tavorin.Pictures.Motifs;

/// <summary>A timber grandstand full of watchers under a striped canopy hung with bunting, about 500 wide.</summary>
internal sealed class AirShowGrandstand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (canopy, stripe) = d.Pick((Red, Cream), (Teal, Cream), (Navy, Gold), (Coral, White));
        p.Shadow(260);
        p.Fill(Poly(-250, 0, -250, -60, 250, -200, 250, 0), Wood).Lines(Many(5, i => Line(-250, -28 * i - 10, 250, -28 * i - 10 - 140 * (1 - i / 10f))), Bark, 3).Shade(0.2f);
        for (var row = 0; row < 4; row++)
        {
            var colours = d.Shuffled(Brights);
            for (var i = 0; i < 9; i++)
            {
                var x = -220 + i * 54 + row % 2 * 20;
                var y = -60 - row * 34 - (x + 250) / 500 * 120;
                p.Fill(Box(x - 12, y - 22, 24, 24, 8), colours[i % colours.Length]);
                p.Fill(Circle(x, y - 34, 11), Stroller.Skin(d));
                if (d.Chance(0.35f))
                {
                    p.Fill(Oval(x, y - 42, 14, 5) | Arch(x - 8, y - 52, 16, 10), d.Pick(Straw, Ink, Red));
                }
            }
        }

        p.Stroke("M-240-60V-230M240-200V-330", Slate, 8);
        p.Part();
        var roof = Svg("M-270-220L260-350L270-320L-260-190Z");
        p.Fill(roof, canopy).With(Many(12, i => Poly(-270 + i * 46, -240, -248 + i * 46, -240, -238 + i * 46, -180, -260 + i * 46, -180)) & roof, stripe).Shade(0.25f).Shine(0.1f);
        p.Stroke(Curve(-260, -188, -130, -200, 0, -240, 130, -280, 266, -318), Bark, 2);
        p.Fill(Many(12, i => Poly(-250 + i * 44, -196 - i * 10.8f, -230 + i * 44, -200 - i * 10.8f, -242 + i * 44, -176 - i * 10.8f)), d.Pick(Gold, Lemon, Teal));
        p.Stroke("M0-270V-330", Slate, 4);
        p.Fill("M0-330L50-318L0-306Z", d.Pick(Gold, Red, Teal));
    }
}
