/*
 * Draws the sledge, its load and the trace first, then the explorer from the legs up to the
 * goggles. The two groups meet only through the trace, so shifting either one means adjusting that
 * stroke. Coat and load take the first two colours of p.Paints().
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An explorer in a fur hood and goggles, leaning into the harness of a laden sledge.</summary>
internal sealed class ColdManHauler : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, load, _) = p.Paints();
        p.Shadow(120);
        p.Stroke("M-150-2H-40Q-26-2-28-14M-140-2V-14M-60-2V-14", Wood, 5);
        p.Fill(Box(-146, -52, 110, 38, 10), load).Lines("M-146-34H-36M-110-52V-14M-72-52V-14", Bark, 3).Model();
        // Runs from the load at (-40, -40) to (22, -96), a point the coat later covers, so the
        // line seems to go to the harness.
        p.Stroke("M-40-40L22-96", Ink, 2.4f);
        p.Part();
        p.Fill(Line(14, -64, -2, -34, -18, -4).Limb(22, 18, 16) | Line(30, -64, 38, -34, 50, -4).Limb(22, 18, 16), Slate.Darker(0.2f));
        p.Fill(Oval(-18, -2, 16, 7) | Oval(52, -2, 16, 7), Bark.Darker(0.3f));
        p.Fill(Svg("M0-70C-6-110 14-150 44-158C70-160 80-136 74-104L56-64Z"), coat).Lines("M4-78Q30-70 60-70", Cream, 10).Shade(0.18f);
        p.Fill(Line(50, -138, 78, -116, 96, -128).Limb(18, 16, 14), coat.Darker(0.1f)).With(Circle(96, -128, 10), Ink);
        p.Fill(Circle(62, -170, 28), Cream).With(Puff(62, -170, 28, 27, 11, p.Dice), Cream);
        // The lenses sit 8 either side of x = 70, the middle of the goggle band.
        p.Fill(Circle(68, -168, 17), Peach.Mix(Wood, 0.3f)).With(Box(54, -178, 32, 10, 5), Ink).With(Circle(62, -173, 3.5f) | Circle(78, -173, 3.5f), Azure).Lines("M64-158Q70-155 76-158", Ink, 1.6f);
    }
}
