/*
 * Paints tail, legs and domed shell from one picked colour, then opens a frame at the front of the
 * shell for the ears, snout and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An armadillo trundling along in its banded shell, long ears pricked.</summary>
internal sealed class Armadillo : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Slate.Lighter(0.3f).Mix(Peach, 0.4f), Wood.Lighter(0.3f), Straw.Darker(0.2f));
        p.Shadow(80);
        p.Fill(Curve(-70, -30, -100, -20, -116, -6).Limb(14, 4), shell.Darker(0.1f));
        p.Fill(Box(-50, -20, 14, 20, 4) | Box(34, -20, 14, 20, 4), shell.Darker(0.25f));
        // The six bands fan out slightly, 14 apart at the top and 16 at the foot, so the first
        // leans from -36 to -40 and the last from 34 to 40.
        p.Fill("M-76-20Q-70-96 0-96Q70-96 76-20Z", shell).Lines(Many(6, i => Line(-36 + i * 14, -94, -40 + i * 16, -20)), shell.Darker(0.3f), 4).Model();
        using var head = p.At(74, -34);
        p.Fill(Leaf(-4, -10, -10, -44, 8) | Leaf(4, -10, 8, -44, 8), shell.Darker(0.15f));
        p.Fill("M-10-16Q20-22 52 0Q54 6 48 8L0 12Q-14 6-10-16Z", shell.Lighter(0.1f)).Shade(0.2f);
        p.Eye(10, -6, 3);
    }
}
