/*
 * Paints tail and legs first so the shell hides where they join, then works on the head from its
 * own origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An armadillo trotting along, its banded shell arched high, long ears up.</summary>
internal sealed class BayouArmadillo : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Straw.Mix(Bark, 0.4f), Steel.Mix(Wood, 0.4f));
        p.Shadow(90);
        p.Stroke(Curve(-80, -30, -120, -20, -150, -6), shell.Darker(0.2f), 10);
        foreach (var x in new[] { -50f, -20f, 40f, 66f })
        {
            p.Fill(Box(x - 8, -30, 16, 30, 6), Pink.Mix(shell, 0.5f)).Shade(0.2f);
        }

        // Bands are 14 apart on top and 15 below, so they fan slightly; the spots form two rows of
        // ten.
        p.Fill(Svg("M-90-20Q-90-100 0-100Q90-100 90-20Z"), shell).Lines(Many(7, i => Line(-40 + i * 14, -98, -46 + i * 15, -22)), shell.Darker(0.3f), 3).With(Many(20, i => Circle(-70 + i % 10 * 15, -70 + i / 10 * 24, 3)), shell.Lighter(0.3f)).Model();
        // Stays in force to the end of the method, so snout, ears and eye move together.
        using var head = p.At(90, -40);
        p.Fill(Svg("M-10-20L50 0L-10 14Z").Rounded(6), Pink.Mix(shell, 0.4f)).Shade(0.2f);
        p.Fill(Leaf(0, -18, -6, -50, 8) | Leaf(6, -18, 10, -48, 8), Pink.Mix(shell, 0.4f));
        p.Eye(10, -6, 3);
    }
}
