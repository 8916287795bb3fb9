/*
 * Draws the newt facing right, far parts first: tail and far legs, body, near legs, then the head
 * in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pink cave salamander with feathery gills, crawling over the rock.</summary>
internal sealed class CavernNewt : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF4A0B8, 0xF0B0D0, 0xE890A0, 0xC8A0F0);
        p.Shadow(80);
        p.Fill(Curve(-100, -10, -60, -30, -20, -24).Limb(6, 22, 30), skin.Darker(0.05f)).Shade(0.2f);
        // This darker pair is the far legs; the body is drawn next and covers their tops.
        p.Fill(Curve(-50, -2, -56, -24).Limb(10, 12) | Curve(30, -2, 24, -24).Limb(10, 12), skin.Darker(0.15f));
        p.Fill(Oval(-10, -26, 50, 20), skin).Model();
        p.Fill(Curve(-30, -2, -26, -20).Limb(10, 12) | Curve(16, -2, 12, -20).Limb(10, 12), skin);
        using (p.At(50, -32))
        {
            // Each gill starts 8 higher than the last, with tips at -30, -40 and -50. The face
            // follows and covers the lower roots.
            p.Both(() => p.Fill(Many(3, i => Leaf(-10, -6 - i * 8, -36 + i * 4, -30 - i * 10, 8)), Coral.Lighter(0.1f)));
            p.Fill(Oval(0, 0, 28, 18), skin).Model();
            p.Eye(8, -6, 3.5f);
            p.Stroke(Curve(10, 6, 20, 8, 26, 4), skin.Darker(0.4f), 2);
        }
    }
}
