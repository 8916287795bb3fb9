/*
 * Draws three hanging animals along one branch. The branch goes down first, then the loop builds
 * each animal from the feet down to the eyes, so later parts overlap earlier ones. Each tuple
 * gives a centre x and an open flag, which only the middle animal sets.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Flying foxes hanging upside down from a branch, wrapped in their leathery wings, one stretching out.</summary>
internal sealed class FlyingFoxes : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var fur = Bark.Darker(0.25f);
        p.Fill(Curve(-120, -150, 0, -160, 120, -140).Limb(10, 7), Bark.Lighter(0.15f));
        foreach (var (x, open) in new[] { (-60f, false), (10f, true), (70f, false) })
        {
            p.Stroke(Line(x - 4, -150, x - 4, -130) | Line(x + 4, -150, x + 4, -130), Ink, 3);
            if (open)
            {
                // The wing outline is symmetrical about x 0 and is then moved to the animal's
                // centre. It precedes the body, which covers the middle of the wings.
                p.Fill(Svg("M0-130L-50-110L-40-60L-20-80L0-40L20-80L40-60L50-110Z").Moved(x, 0), Ink.Lighter(0.15f)).Shade(0.2f);
            }

            p.Fill(Oval(x, -90, 18, 40), fur).Shade(0.2f);
            p.Fill(Oval(x, -42, 13, 12) | Leaf(x, -40, x, -20, 6), Orange.Mix(Wood, 0.5f)).With(Leaf(x - 8, -50, x - 14, -60, 4) | Leaf(x + 8, -50, x + 14, -60, 4), fur);
            p.Eye(x - 5, -42, 2.2f);
            p.Eye(x + 5, -42, 2.2f);
        }
    }
}
