/*
 * Draws a flat-lying spiral shell as a disc with ribs and a coil line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A coiled ammonite shell lying in the mud, ribbed and banded.</summary>
internal sealed class Ammonite : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Orange, Coral, Gold, Pink.Darker(0.1f));
        p.Shadow(90);
        // Each step turns 32 degrees and adds 2.15 to the radius, so 34 points make nearly three
        // turns and end at about 77, inside the disc's 80.
        var coil = Curve([.. Enumerable.Range(0, 34).SelectMany(i => Polar(0, -80, 6 + i * 2.15f, i * 32 + 180))]);
        p.Fill(Circle(0, -80, 80), Down(shell.Lighter(0.3f), shell))
            .Lines(Many(26, i => Line(0, -124, 0, -158).Turned(i * 13.8f, 0, -80)), shell.Darker(0.22f), 3)
            .Lines(coil, shell.Darker(0.45f), 4).With(Circle(0, -80, 10), shell.Darker(0.3f)).Shade(0.12f).Shine(0.06f);
    }
}
