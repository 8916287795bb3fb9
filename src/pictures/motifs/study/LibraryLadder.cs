/*
 * Draws seven rungs, then the rails over their ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LibraryLadder : Motif
{
    public override void Draw(Pen p)
    {
        // A rung shifts 1.7 right for each 26 up, matching rails that lean 13 over 197.
        p.Stroke(Many(7, i => Line(-20 + i * 1.7f, -20 - i * 26, 20 + i * 1.7f, -20 - i * 26)), HomeDetails.Crust.Darker(0.15f), 5);
        p.Stroke("M-22-3L-9-200M20-3L33-200", HomeDetails.Crust, 6.5f);
        p.Fill(Circle(-22, -3, 5) | Circle(20, -3, 5) | Circle(-9, -200, 5) | Circle(33, -200, 5), Gold);
    }
}
