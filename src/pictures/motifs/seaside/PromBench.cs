/*
 * Builds the bench from back slats, seat slats, iron ends and a gold plate, then seats two figures
 * in front if couple is true; the plate does not depend on that flag.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted promenade bench on curly iron ends, sometimes with a plaque and a couple sharing it.</summary>
internal sealed class PromBench(bool couple = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, iron) = (d.Pick(Wood, Straw.Darker(0.15f), Green, Azure.Darker(0.2f)), d.Pick(Ink.Lighter(0.1f), Forest, Navy));
        p.Shadow(110);
        p.Fill(Many(3, i => Box(-110, -130 + i * 22, 220, 16, 4)), wood).Shade(0.18f);
        p.Fill(Many(2, i => Box(-110, -62 + i * 18, 220, 14, 4)), wood.Darker(0.1f)).Shade(0.18f);
        p.Stroke("M-100-130Q-120-80-96-60Q-110-40-110 0M100-130Q120-80 96-60Q110-40 110 0", iron, 10);
        p.Fill(Box(-20, -112, 40, 12, 2), Gold).Shine();
        if (couple)
        {
            // The array is built before the loop starts, so both coats are rolled before either
            // sitter's skin.
            foreach (var (x, coat) in new[] { (-50f, d.Pick(Plum, Navy, Forest)), (40f, d.Pick(Coral, Teal, Gold)) })
            {
                var skin = Stroller.Skin(d);
                p.Stroke($"M{x - 6}-56L{x + 20}-50L{x + 24}-4M{x + 6}-56L{x + 32}-48L{x + 38}-4", Slate, 13);
                p.Fill(Svg($"M{x - 24}-56Q{x - 28}-130 {x}-136Q{x + 26}-130 {x + 22}-56Z"), coat).Shade(0.18f);
                // The sign of x turns the two heads opposite ways, and the placement ends with
                // each pass, so the next sitter is drawn in bench coordinates.
                using var head = p.At(x, -158, x < 0 ? 8 : -8, 1.05f);
                Stroller.Head(p, skin, x > 0, coat.Darker(0.2f));
            }
        }
    }
}
