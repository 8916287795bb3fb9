/*
 * Draws the two friends in a loop, one the mirror of the other, then the lantern above them. The
 * lantern's frame stays open to the end of the method, so its flame and glow are placed relative
 * to it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two friends letting a great sky lantern go, their arms up as it fills with warm air.</summary>
internal sealed class LanternRelease : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        foreach (var (x, flip) in new[] { (-64f, false), (64f, true) })
        {
            // The flip points both raised arms inward: a hand at x 48 lands at -64 + 48 = -16 on
            // the left and 64 - 48 = 16 on the right.
            using var person = p.At(x, 0, 0, 1, flip);
            var (skin, coat) = (d.Pick(Costume.Skins), d.Pick(FestivalTouches.Silks));
            p.StrideLegs(-64, Ink.Lighter(0.1f), Ink);
            p.Fill("M-28-176H28L40-56Q0-46-40-56Z", coat).With(Box(-36, -90, 72, 10), Gold).Shade(0.16f).Shine(0.05f);
            p.Stroke(Curve(24, -166, 40, -200, 48, -236), coat, 13);
            p.Stroke(Curve(-24, -166, -30, -130, -20, -110), coat, 13);
            p.Fill(Circle(48, -240, 8) | Circle(-20, -106, 8), skin);
            p.Fill(Box(-12, -188, 24, 14, 5), skin);
            p.FestivalHead(0, -210, skin, flip ? 2 : 0, 28);
        }

        // The rim falls at -330 + 82 = -248, by the raised hands at -240, so change this height
        // and the arms together.
        using var lamp = p.At(0, -330);
        var paper = d.Pick<Colour>(0xF5B53C, 0xF2703A, 0xEF5A3C);
        p.Fill(Svg("M-60-110Q0-130 60-110L80 80Q0 94-80 80Z"), Down(paper.Lighter(0.35f).Exact, paper.Lighter(0.6f).Exact, paper.Exact))
            .Lines(Line(-24, -118, -32, 86) | Line(24, -118, 32, 86), paper.Darker(0.25f).Exact, 2);
        p.Fill(Oval(0, 82, 80, 12), paper.Darker(0.35f).Exact);
        p.CandleFlame(0, 110, 28, 2);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, 20, 210, paper.Lighter(0.5f).Exact, 0.4f);
        }
    }
}
