/*
 * Paints two mirrored stalks, one cap across both, and then the garland and bell in front, all in
 * one coordinate space.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two toadstools that grew towards each other until their caps met: an arch hung with a garland and a bell.</summary>
internal sealed class ToadstoolArch : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cap) = (p.Dice, p.Dice.Pick(Red, Coral, Violet, Orange));
        p.Shadow(120);
        p.Fill("M-120 0C-130-80-110-170-64-226L-40-210C-84-160-94-80-86 0Z", Down(Cream, Straw)).Round();
        p.Fill("M120 0C130-80 110-170 64-226L40-210C84-160 94-80 86 0Z", Down(Cream, Straw)).Round();
        p.Fill("M-150-196C-150-270-10-300 0-250C10-300 150-270 150-196Q70-224 0-210Q-70-224-150-196Z", Down(cap.Lighter(0.15f), cap))
            .With(Many(9, i => Oval(i * 34 - 136, d.Near(-228 - i % 2 * 16 + Math.Abs(i - 4) * 2, 3), d.Between(7, 11), d.Between(5, 8))), Cream).Shade(0.15f).Shine(0.05f);
        p.Stroke(Curve(-100, -120, -60, -160, 0, -180, 60, -160, 100, -120), Forest, 6);
        var petals = new[] { Pink, White, Gold, Violet.Lighter(0.3f) };
        // The beads trace the same arch as the green strand, from y -120 at the ends to -180 at
        // bead 6, so a change to the strand's height must be made here and in the flowers too.
        p.Fill(Many(13, i => Circle(-100 + i * 16.6f, -120 - MathF.Sin(i / 12f * MathF.PI) * 60, 9)), d.Pick(Pink, Gold)).Model();
        foreach (var i in Enumerable.Range(0, 7))
        {
            var x = -90 + i * 30f;
            // Height follows from x rather than the index, 4 above the beads' arch: the middle
            // flower at x 0 sits at y -184.
            p.Fill(Star(x, -124 - MathF.Sin((x + 100) / 200 * MathF.PI) * 60, 11, 5, 5), petals[i % 4]).With(Circle(x, -124 - MathF.Sin((x + 100) / 200 * MathF.PI) * 60, 3), Gold);
        }

        // The cord ends at the garland's crest, and the bell's top shows just beneath it, near y
        // -170.
        p.Stroke(Line(0, -208, 0, -186), Ink, 2);
        p.Fill("M-18-150C-18-176 18-176 18-150L24-142H-24Z", Gold).With(Circle(0, -138, 5), Bark).Model();
    }
}
