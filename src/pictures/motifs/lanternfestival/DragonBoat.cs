/*
 * Builds the boat from back to front: flagpole, seven paddlers, drum and drummer, hull, then the
 * bow head and the waterline. The hull is filled after the crew, so it covers the lower part of
 * their bodies and the middle of their paddles. One dice pick sets hull, scale and jersey colours
 * as a matching trio, while skins are picked person by person.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long dragon boat in the parade, a carved head at the bow, paddlers in a row and a drummer keeping time.</summary>
internal sealed class DragonBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, scale, jersey) = d.Pick<(Colour, Colour, Colour)>((0xE8443A, 0xF7C04A, 0xF5B53C), (0x3FA38A, 0xF7C04A, 0xE8443A), (0xF5B53C, 0xE8443A, 0x3B78C2));
        p.Stroke(Line(-300, -40, -300, -160), Wood, 5);
        p.Fill(Svg("M0 0L60 14L0 28Z").Moved(-296, -160), FestivalTouches.Lacquer.Exact);
        // x runs from -230 to 142 in steps of 62, which keeps the row clear of the bow head at
        // 300.
        for (var i = 0; i < 7; i++)
        {
            var x = -230 + i * 62f;
            var skin = d.Pick(Costume.Skins);
            // The dice shift the lower end of the shaft alone; the blade below stays fixed around
            // x - 29.
            p.Stroke(Line(x + 10, -70, x - 30 + d.Near(0, 8), 20), Wood.Lighter(0.2f), 5);
            p.Fill(Leaf(x - 34, 30, x - 24, 0, 12), Wood.Lighter(0.2f));
            p.Fill(Box(x - 14, -96, 28, 40, 10), jersey).Shade(0.16f);
            // i % 4 walks through the four hair styles, giving 0, 1, 2, 3, 0, 1, 2 along the row.
            p.FestivalHead(x, -108, skin, i % 4, 16);
        }

        // Drawn after the paddlers, so the drum overlaps the first one, whose body starts at x =
        // -244.
        using (p.At(-260, -60))
        {
            p.Fill(Oval(0, -22, 26, 22), FestivalTouches.Lacquer).With(Oval(0, -40, 26, 6), Cream).Round();
            p.FestivalHead(30, -60, d.Pick(Costume.Skins), 0, 16);
            p.Stroke(Line(40, -54, 10, -44), Wood, 4);
        }

        p.Fill(Svg("M-330-90Q-320-30-260-10H240Q290-30 310-80Q260-56 230-56H-260Q-300-60-330-90Z"), Down(hull.Lighter(0.2f), hull.Darker(0.1f)))
            .With(Many(20, i => Svg("M0 0q12 14 24 0").Moved(-250 + i * 25, -44)), scale.Darker(0.1f)).With(Box(-330, -60, 660, 8), scale).Shade(0.2f);
        p.Fill(Svg("M-310-70C-340-80-346-120-320-140L-300-110Z"), hull).Shade(0.2f);
        using (p.At(300, -100))
        {
            p.Fill(Svg("M-20 30C-30-20 0-60 40-70L60-60C80-40 90-20 70-10L30 0Q20 30-20 30Z"), hull).With(Svg("M30 0L70-10L66 4L30 12Z"), White).Shade(0.16f);
            p.Stroke(Curve(0, -50, -20, -90, -50, -100) | Curve(16, -60, 10, -100, -10, -120), scale, 6);
            p.Fill(Circle(36, -44, 10), White).With(Circle(39, -44, 5), Ink.Darker());
            p.Stroke(Curve(70, -14, 90, 10, 70, 30), scale, 3);
            p.Fill(Puff(-14, -30, 24, 26, 6, d), scale).Shade(0.2f);
        }

        p.Waterline(300);
    }
}
