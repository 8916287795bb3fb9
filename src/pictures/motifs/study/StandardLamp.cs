/*
 * Raises the brass pole and foot, then opens a new part for fringe, shade and halo, with the
 * shade's red border covering the tops of the threads.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StandardLamp : Motif
{
    public override void Draw(Pen p)
    {
        var silk = p.Dice.Pick(Gold, Coral, Orange);
        p.Shadow(28);
        p.Fill(Box(-2.6f, -150, 5.2f, 146) | Oval(0, -96, 5.5f, 9) | Oval(0, -22, 6, 10) | "M-22 1Q-20-9 0-11Q20-9 22 1Z", HomeDetails.Brass).Round();
        p.Part();
        // Fifteen threads, 5.4 apart, run from x = -38 to 37.6.
        p.Stroke(Many(15, i => Line(i * 5.4f - 38, -150, i * 5.4f - 38, -141)), Red, 2);
        p.Fill("M-19-200H19Q24-168 40-149H-40Q-24-168-19-200Z", Down(silk.Exact, Lamplight)).Lines("M-8-200Q-9-170-16-149M8-200Q9-170 16-149", silk.Darker(0.15f), 1.2f).Lines("M-42-150H42M-22-199H22", Red, 4);
        p.Halo(0, -160, 100);
    }
}
