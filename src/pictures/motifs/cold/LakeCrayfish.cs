/*
 * Draws feelers, legs and tail fan before the shell so that the body covers their roots, then the
 * claws and eye on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crayfish on the lakebed, claws raised and feelers waving.</summary>
internal sealed class LakeCrayfish : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Brick, Bark.Lighter(0.2f), Red.Darker(0.1f));
        p.Shadow(80);
        p.Stroke("M40-40Q100-100 140-80M44-36Q110-80 150-40", shell.Darker(0.2f), 2.5f);
        p.Stroke(Many(4, i => Line(-30 + i * 18, -16, -40 + i * 18, 0)), shell.Darker(0.2f), 4);
        p.Fill(Svg("M-110-20Q-120-40-100-44L-70-40L-74-16Z"), shell.Darker(0.1f));
        // Tail segments are 22 apart but reach 16 each side, so they overlap into one unbroken
        // body.
        p.Fill(Many(4, i => Oval(-60 + i * 22, -26, 16, 14)) | Oval(30, -30, 34, 18), shell).Lines(Many(3, i => Line(-50 + i * 22, -40, -50 + i * 22, -12)), shell.Darker(0.25f), 2).Shade(0.16f);
        // The arms end at (70, -60) and (78, -40), exactly where the claws begin.
        p.Stroke("M40-30L70-60M40-24L78-40", shell, 7);
        p.Fill(Leaf(70, -60, 110, -80, 16) | Leaf(78, -40, 116, -40, 14), shell).Shade(0.16f);
        p.Fill(Circle(54, -40, 4), Ink);
    }
}
