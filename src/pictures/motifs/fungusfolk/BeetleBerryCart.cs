/*
 * Draws a loaded cart on the left and the beetle pulling it on the right, in one pass. The shaft
 * goes first, so that the cart and the beetle cover its ends. Fruit is painted before the cart's
 * side, which hides the lower part of the heap, and the wheel follows. The beetle is then built
 * from legs to shell, head, feelers and harness.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big shining beetle in harness, hauling a cart heaped with giant berries home from the brambles.</summary>
internal sealed class BeetleBerryCart : Motif
{
    public override void Draw(Pen p)
    {
        var (d, shell) = (p.Dice, p.Dice.Pick(Teal.Darker(0.2f), Violet.Darker(0.2f), Forest, Blue.Darker(0.2f)));
        p.Shadow(220);
        p.Stroke(Line(-40, -96, 70, -70), Wood.Darker(0.2f), 8);
        // The sine heaps the berries: i = 2 is lifted to about -154, while i = 8 sinks to about
        // -112. The highlights repeat the formula, shifted by (-6, -8).
        p.Fill(Many(9, i => Circle(-200 + i * 22, -128 - MathF.Sin(i * 0.7f) * 26, 26)), d.Pick(Blue, Violet)).With(Many(9, i => Circle(-206 + i * 22, -136 - MathF.Sin(i * 0.7f) * 26, 5)), White.Alpha(0.5f)).Model();
        foreach (var (x, y, r) in new[] { (-170f, -150f, 1.1f), (-100f, -170f, 1.3f), (-50f, -140f, 1f) })
        {
            // The path has its pointed end at the origin, so it is scaled there first and then
            // moved; the berry spans y - 16r to y + 40r.
            var berry = Svg("M0 0C-34-18-34-60 0-56C34-60 34-18 0 0Z").Scaled(r).Moved(x, y + 40 * r);
            // Seeds fill three columns, in rows of three, three and two, spaced by r to suit each
            // berry's size.
            p.Fill(berry, Red).With(Many(8, i => Oval(x - 16 * r + i % 3 * 16 * r, y + 6 * r + i / 3 * 12 * r, 2.4f, 3.4f)), Gold).Model();
            p.Fill(Star(x, y - 14 * r, 16 * r, 5 * r, 5), Lime.Darker(0.2f)).Shade(0.2f);
        }

        p.Fill(Poly(-230, -120, -20, -120, -34, -50, -216, -50), Wood).With(Many(3, i => Box(-226, -110 + i * 20, 200, 4)), Bark.Alpha(0.5f)).Shade(0.25f);
        // 1.05 radians is about a sixth of a turn, which spaces the six spokes almost evenly.
        p.Fill(Circle(-124, -44, 44), Bark).With(Circle(-124, -44, 32), Wood.Lighter(0.2f)).Lines(Many(6, i => Line(-124, -44, -124 + MathF.Cos(i * 1.05f) * 32, -44 + MathF.Sin(i * 1.05f) * 32)), Bark, 5).With(Circle(-124, -44, 8), Bark).Round();
        p.Part();
        // Two sets of three legs, each running hip, knee, foot; the hips at y -80 are covered by
        // the shell.
        p.Stroke(Many(6, i => i < 3 ? Line(90 + i * 40, -80, 74 + i * 44, -40, 84 + i * 44, 0) : Line(100 + (i - 3) * 38, -80, 118 + (i - 3) * 40, -40, 128 + (i - 3) * 42, -2)), Ink.Lighter(0.15f), 8);
        p.Fill(Oval(130, -104, 88, 50), Down(shell.Lighter(0.35f), shell)).Lines(Line(130, -154, 130, -54), Ink.Alpha(0.7f), 4)
            .With(Oval(100, -128, 26, 9).Turned(-16) | Oval(160, -128, 26, 9).Turned(16), White.Alpha(0.4f)).Model();
        p.Fill(Oval(214, -102, 28, 32), shell.Darker(0.25f)).With(Oval(208, -114, 10, 6), White.Alpha(0.35f)).Model();
        p.Fill(Oval(250, -96, 20, 18), shell.Darker(0.4f)).With(Circle(258, -102, 6), White).With(Circle(260, -102, 3), Ink).Model();
        p.Stroke(Curve(262, -108, 284, -140, 306, -146), Ink, 4);
        p.Stroke(Curve(252, -112, 262, -150, 280, -164), Ink, 4);
        // The knobs sit on the end points of the two feelers, so move them together.
        p.Fill(Circle(306, -146, 7) | Circle(280, -164, 7), Ink);
        p.Stroke(Curve(70, -72, 150, -66, 206, -84), d.Pick(Red, Gold, Coral), 9);
        p.Fill(Circle(206, -84, 9), Gold).Model();
    }
}
