/*
 * Shades one picked colour for all of the shell, laying the dome over the rear plate, and the
 * plate over the root of the tail spike.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old armoured crawler of the shallows: a horseshoe of a shell, and a spike for a tail.</summary>
internal sealed class HorseshoeCrab : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick<Colour>(0x9A7A4E, 0x8A7A5A, 0xA8845A, 0x7E7A62);
        p.Shadow(96);
        p.Stroke("M-50-12Q-100-20-150-8", shell.Darker(0.25f), 8);
        p.Fill("M-30-34L-66-30L-82-18L-66-6L-30-4Z", shell.Darker(0.12f))
            .Lines("M-40-30L-46-40M-52-28L-58-38M-64-26L-72-34M-40-6L-46 4M-52-8L-60 0", shell.Darker(0.3f), 3).Shade(0.2f);
        var dome = Svg("M-36-4C-40-40-10-58 30-58C70-58 100-40 100-16C100-4 94 2 80 2H-24Q-36 2-36-4Z");
        // The dome less a copy raised by 8 leaves a thin strip along its lower edge, darkened as a
        // rim.
        p.Fill(dome, Down(shell.Lighter(0.2f), shell, shell.Darker(0.2f)))
            .With(dome - dome.Moved(0, -8), shell.Darker(0.35f)).Lines("M-20-34Q30-46 90-30M20-56Q26-30 20-4", shell.Darker(0.3f), 2.4f)
            .With(Oval(46, -40, 6, 3.4f) | Oval(74, -34, 5, 3), Ink).Model();
    }
}
