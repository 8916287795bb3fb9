/*
 * Stacks the lamp from the foot up, then hangs a lantern at x -60 and 60, where the mirrored arms
 * end; moving an arm means moving its lantern too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cast-iron lamp standard of the promenade, with two lanterns on curled arms and a dolphin at its foot.</summary>
internal sealed class PromLamp : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Teal.Darker(0.2f), Forest, Navy, Ink.Lighter(0.2f));
        p.Shadow(40);
        p.Fill(Svg("M-26 0Q-30-40-12-60Q-20-90-8-110H8Q20-90 12-60Q30-40 26 0Z"), iron).Lines("M-14-40Q0-30 14-40", Gold, 3).Shine(0.2f);
        // The post runs from -330 down to -108, 2 past the foot's top at -110, so no gap shows
        // between them.
        p.Fill(Box(-6, -330, 12, 222), iron).Round();
        p.Stroke("M0-300C-30-300-60-310-60-330M0-300C30-300 60-310 60-330", iron, 7);
        p.Stroke("M-20-300q-10 20-24 10M20-300q10 20 24 10", iron, 4);
        foreach (var x in new[] { -60f, 60f })
        {
            p.Fill(Poly(x - 16, -334, x + 16, -334, x + 22, -376, x - 22, -376), Lamplight).Lines(Line(x, -334, x, -376), iron, 3);
            p.Fill(Poly(x - 26, -376, x, -398, x + 26, -376), iron).Shade();
            p.Halo(x, -356, 70);
        }

        p.Fill(Circle(0, -340, 10), Gold).Model();
    }
}
