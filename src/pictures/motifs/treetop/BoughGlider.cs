/*
 * Draws tail, spread skin and paws in a tilted frame, then opens a second frame inside it for the
 * head, goggles and scarf, so that the whole animal tilts together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flying squirrel gliding with its skin spread like a kite and its goggles on, the origin at its middle.</summary>
internal sealed class BoughGlider(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Woodfolk.Fawn, Woodfolk.Rust.Lighter(0.1f), Slate.Lighter(0.15f));
        // Pose 1 turns by -18 and any other value by 8.
        using var turn = p.At(0, 0, pose == 1 ? -18 : 8);
        p.Fill(Curve(-80, 10, -150, 30, -190, 10).Limb(18, 26, 12), fur.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-90-40L-20-30L60-50L96-40L70 10L90 60L10 40L-80 56L-60 10Z").Rounded(14), fur).With(Oval(0, 10, 60, 22), Cream).Shade(0.2f).Shine(0.05f);
        p.Fill(Circle(-90, -40, 10) | Circle(96, -40, 10) | Circle(90, 60, 10) | Circle(-80, 56, 10), fur.Darker(0.3f));
        using var head = p.At(104, -10);
        p.Fill(Poly(-10, -20, 0, -50, 12, -22).Rounded(4), fur.Darker(0.1f));
        p.Fill(Oval(0, 0, 30, 26) | Oval(22, 6, 14, 12), fur).Shade(0.2f);
        p.Fill(Box(-20, -16, 48, 8, 3), d.Pick(Coral, Teal, Gold));
        p.Fill(Circle(12, -8, 10), Azure.Lighter(0.3f)).With(Circle(14, -8, 4), Ink);
        p.Stroke(Circle(12, -8, 10), Wood, 3);
        p.Fill(Oval(34, 8, 6, 5), Ink);
        // Still in the head's frame, the scarf trails backwards from x -30 to -110, which is 74 to
        // -6 in the body's frame, and lies over the back.
        p.Stroke(Curve(-30, -14, -70, -24, -110, -4), d.Pick(Red, Gold, Violet), 8);
    }
}
