/*
 * Draws the lorry on its outriggers, then the turntable, arm and load as a second stage. The arm
 * is drawn upright in a turned frame, while the ram, rope and load use ordinary coordinates worked
 * out from the arm's tip, so the rope hangs straight down at whatever angle is rolled.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crane lorry with its legs out and its telescopic arm raised, 300 long; a load hangs from the hook.</summary>
internal sealed class MobileCrane : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, angle) = (d.Pick(Crew.Plant, Red, Crew.Safety, Crew.Plant), d.Between(38, 55));
        p.Shadow(150);
        p.Stroke(Many(Line(-100, -54, -150, -4), Line(80, -54, 130, -4)), Slate, 8);
        p.Fill(Box(-166, -10, 30, 10, 2) | Box(116, -10, 30, 10, 2), Wood);
        p.Fill(Box(-130, -66, 260, 18, 4), Ink.Lighter(0.1f));
        p.Fill("M76-48V-128Q76-136 84-136H114Q124-136 126-126L136-88V-48Z", paint).Shade(0.15f);
        p.CabWindow(Svg("M86-128H112L120-100H86Z"), 100, -108, 0.4f);
        foreach (var x in new[] { -96, -40, 96 })
        {
            p.Tyre(x, 28, Steel.Lighter(0.2f));
        }

        p.Part();
        // Pivot, length and angle must match the turned frame below, where the arm ends at y =
        // -330. At 55 degrees the tip is near (230, -299), so the load's underside, 210 lower, is
        // at about -89 and clears the ground.
        var tip = Polar(-40, -110, 330, angle);
        p.Fill(Box(-80, -110, 80, 44, 5), paint).With(Box(-80, -110, 80, 7), paint.Lighter(0.3f)).Shade(0.2f);
        p.CabWindow(Box(-20, -104, 18, 26, 3), -12, -90, 0.3f);
        using (p.At(-40, -110, angle))
        {
            p.Fill(Box(-14, -200, 28, 210, 4), paint).With(Box(-14, -200, 28, 6), paint.Darker(0.2f)).Shade(0.3f);
            p.Fill(Box(-10, -330, 20, 140, 3), paint.Lighter(0.1f)).Shade(0.3f);
            p.Fill(Circle(0, -330, 10), Slate);
        }

        // The ram meets the arm 40% of the way from pivot to tip, 132 units out.
        p.Stroke(Line(-70, -80, -40 + (tip[0] + 40) * 0.4f, -110 + (tip[1] + 110) * 0.4f), Steel.Lighter(0.2f), 9);
        p.Stroke(Line(tip[0], tip[1], tip[0], tip[1] + 150), Ink, 2);
        p.Fill(Box(tip[0] - 9, tip[1] + 150, 18, 16, 3), Crew.Plant).Shade(0.2f);
        p.Stroke(Many(Line(tip[0] - 3, tip[1] + 166, tip[0] - 30, tip[1] + 186), Line(tip[0] + 3, tip[1] + 166, tip[0] + 30, tip[1] + 186)), Ink, 1.6f);
        p.Fill(Box(tip[0] - 44, tip[1] + 186, 88, 10, 2) | Box(tip[0] - 44, tip[1] + 200, 88, 10, 2), d.Pick(Red.Darker(0.1f), Wood, Steel)).Shine(0.2f);
    }
}
