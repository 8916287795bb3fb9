/*
 * Builds an open shell from back to front, ending with the front half over the lower ends of the
 * rest.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GiantClam : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Violet, Teal, Plum.Lighter(0.2f));
        p.Shadow(90);
        p.Fill(Many(7, i => Oval(0, -62, 21, 52).Turned(i * 20 - 60).Moved(0, -30)), shell).Shine(0.04f);
        // The same seven turns, -60 to 60 degrees, with smaller ovals leave a rim of shell colour
        // showing.
        p.Fill(Many(7, i => Oval(0, -52, 17, 48).Turned(i * 20 - 60).Moved(0, -30)), Down(Pink.Lighter(0.6f), Pink.Darker(0.2f)));
        p.Fill(Oval(0, -38, 80, 17), Coral.Lighter(0.2f));
        p.Fill(Circle(0, -58, 25), White).Model();
        p.Fill("M-90-40q15 16 30 4q15 16 30 4q15 14 30 2q15 12 30-2q15 12 30-4q15 12 30-4C70 14-70 14-90-40Z", shell).Lines("M-60-36L-40 0M-30-32L-20 4M0-30V4M30-32L20 4M60-36L40 0", shell.Darker(), 3).Model();
        p.Halo(0, -58, 70);
    }
}
