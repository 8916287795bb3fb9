/*
 * Draws a twin-engined floatplane that glides, with a veil of water beneath it unless the
 * constructor is told otherwise. The fuselage goes down first, then windows and struts. The
 * floats, wing and engines follow on top, hiding the strut ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A yellow and red water-bomber, its high wing spread, letting fall a veil of lake water.</summary>
internal sealed class WaterBomber(bool dropping = true) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (body, trim) = (p.Dice.Pick(Lemon, Gold), BrigadeKit.Engine);
        if (dropping)
        {
            using (p.Finale())
            {
                p.Fill(Svg("M-40 20Q-60 90-120 150H80Q40 90 30 20Z"), ((Colour)0xA8DCF2).Exact.Alpha(0.55f));
            }
        }

        p.Fill("M-190-10Q-200-60-180-70L-150-20Q-60-40 80-40Q150-40 180-10Q190 10 150 24H-100Q-170 20-190-10Z", Down(body.Lighter(0.1f), body.Darker(0.1f)))
            .With(Box(-200, 4, 400, 24), trim).Shade(0.15f);
        p.Fill("M-190-70L-160-110H-140L-150-24Z", trim).Shade();
        p.Fill(Many(4, i => Box(40 - i * 40, -26, 24, 16, 5)), BrigadeKit.Glass);
        p.Window(Svg("M110-36Q150-36 168-14H110Z"), body.Darker(0.3f));
        // The upper struts start at y -60, behind the wing's lower edge at -56, so no gap shows;
        // the lower ones likewise end behind the float.
        p.Stroke(Many(Line(-70, -60, -50, -34), Line(100, -60, 80, -36)), Slate, 7);
        p.Stroke(Many(Line(-60, 20, -70, 44), Line(60, 22, 70, 44)), Slate, 6);
        p.Fill(Box(-120, 40, 240, 20, 10), trim.Darker(0.1f)).Shade();
        p.Fill(Box(-140, -80, 290, 24, 12), trim.Darker(0.05f)).Shade();
        foreach (var x in new[] { -20f, 70f })
        {
            p.Fill(Box(x - 14, -78, 40, 26, 10), body.Darker(0.1f)).Round();
            // The propeller sits 4 ahead of its engine: for x = -20 the engine ends at 6 and the
            // blade centres on 10.
            p.Fill(Oval(x + 30, -65, 4, 36), Ink.Alpha(0.45f));
        }
    }
}
