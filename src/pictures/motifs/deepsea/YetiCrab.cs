/*
 * Draws the legs and both arms first, then the shell, eyes and feelers, so the body is painted
 * over the roots of the limbs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pale crab of the vents whose long arms are furred with silky white bristles.</summary>
internal sealed class YetiCrab : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick<Colour>(0xF4F0F8, 0xF8ECE4, 0xE8F0F8);
        p.Shadow(80);
        p.Stroke(Many(4, i => Line(-30 + i * 18, -20, -50 + i * 28, -6, -56 + i * 30, 0)), shell.Darker(0.35f), 6);
        foreach (var side in new[] { -1, 1 })
        {
            // Multiplying each x by side, -1 or 1, mirrors the arm while y stays the same. The
            // claw below starts near the arm's end and has to follow it.
            var arm = new Backbone(side * 30, -34, side * 70, -70, side * 100, -60, side * 116, -30);
            p.Fill(arm.Flesh(16, 14, 12), shell.Darker(0.1f)).Shade(0.2f);
            // The 22 bristles run from 0.15 to about 0.95 of the arm, leaving the shoulder and the
            // very tip bare.
            p.Fill(Many(22, k => arm.Carry(Leaf(0, 0, d.Near(0, 4), 26, 3.5f), 0.15f + k * 0.038f)), shell.Lighter(0.2f).Alpha(0.85f));
            p.Fill(Leaf(side * 112, -34, side * 130, -10, 7, side * 2) | Leaf(side * 112, -34, side * 120, -8, 5, -side * 2), shell.Darker(0.3f));
        }

        p.Fill(Oval(0, -28, 44, 26), Down(shell, shell.Darker(0.18f))).With(Many(5, k => Circle(-24 + k * 12, -40 + k % 2 * 4, 3)), shell.Darker(0.25f)).Model();
        p.Fill(Circle(-10, -50, 4) | Circle(10, -50, 4), Ink.Darker());
        p.Stroke("M-8-52L-16-66M8-52L16-66", shell.Darker(0.3f), 2);
    }
}
