/*
 * Paints a boot over a red sock.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HikingBoot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-54, -140, 56, 40, 8), Red).Lines("M-56-126H4", Cream, 6);
        // The boot overlaps the sock by 10, and the dark cuff hides the join.
        p.Fill("M-62-110H10Q12-66 46-58Q82-52 78 0H-66Z", Wood).With(Box(-70, -16, 152, 17), Ink).With(Box(-66, -112, 80, 16), Bark).Lines("M-8-88l22-4M-2-72l22-8M8-58l20-10", Gold, 5).Shade(0.12f);
    }
}
