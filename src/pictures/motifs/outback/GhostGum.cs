/*
 * Draws a tree in one of three shapes chosen by the constructor's number. Each case joins the
 * trunk and forks into one pale shape, rooted at the origin, and then sets leaf crowns over the
 * limb ends. The leaf and bark colours are settled before the switch, so the shapes differ in
 * outline and not in palette.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ghost gum: a smooth white trunk forking into pale limbs under loose crowns of blue-green leaves; upright, spreading or leaning.</summary>
internal sealed class GhostGum(int form = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var leaf = OutbackTouches.GumLeaf.Mix(p.Foliage(), 0.25f);
        var bark = OutbackTouches.PaleBark;
        p.Shadow(70);
        switch (form)
        {
            case 1:
                // The limbs are joined before filling, so the rounding treats trunk and forks as
                // one piece. The left limb ends at (-110, -150) and its crown sits at (-120,
                // -170); move a limb and its crown must move too.
                p.Fill(Curve(0, 0, -4, -60, -40, -120, -110, -150).Limb(26, 18, 12, 6) | Curve(-2, -50, 40, -110, 110, -140).Limb(16, 11, 5) | Curve(-20, -96, -10, -160, 10, -200).Limb(11, 7, 4), bark).Round(0.3f);
                p.GumCrown(-120, -170, 70, 38, leaf);
                p.GumCrown(115, -160, 72, 36, leaf);
                p.Part();
                p.GumCrown(0, -220, 80, 42, leaf);
                break;
            case 2:
                p.Fill(Curve(0, 0, 14, -70, 50, -150, 70, -250).Limb(24, 17, 11, 6) | Curve(30, -120, -10, -170, -40, -210).Limb(11, 7, 4), bark).Round(0.3f);
                p.GumCrown(-40, -230, 56, 34, leaf);
                p.GumCrown(76, -270, 64, 40, leaf);
                break;
            // Form 0 and any number other than 1 or 2 land here, so an unexpected form still gives
            // an upright tree.
            default:
                p.Fill(Curve(0, 0, -4, -80, 6, -160, -2, -240).Limb(22, 17, 12, 6) | Curve(2, -150, -40, -200, -64, -250).Limb(11, 7, 4) | Curve(4, -130, 44, -180, 60, -230).Limb(11, 7, 4), bark).Round(0.3f);
                p.GumCrown(-64, -260, 52, 36, leaf);
                p.GumCrown(62, -246, 54, 34, leaf);
                p.GumCrown(0, -300, 60, 38, leaf);
                break;
        }
    }
}
