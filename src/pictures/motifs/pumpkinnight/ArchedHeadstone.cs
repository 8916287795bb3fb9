/*
 * Paints a mossy pointed headstone on a ledge, with a diamond and three bars carved in it, and a
 * glowing lantern added last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall stone with a pointed arch and a little ledge, where someone has left a lantern.</summary>
internal sealed class ArchedHeadstone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = Cream.Mix(Slate, d.Between(0.3f, 0.5f));
        p.Shadow(76);
        p.Fill(Box(-70, -24, 140, 25, 5), stone.Darker(0.1f)).Shade(0.3f);
        p.Fill("M-50-24V-170Q-50-210 0-250Q50-210 50-170V-24Z", stone).Lines("M-36-30V-166Q-36-196 0-226Q36-196 36-166V-30", stone.Darker(0.2f), 3)
            .With(Puff(40, -60, 24, 40, 7, d), Lime.Mix(Forest, 0.5f)).With(Svg("M0-200L10-180L0-160L-10-180Z") | Many(3, i => Box(-22, -140 + i * 16, 44, 5, 2)), stone.Darker(0.3f)).Shade(0.2f).Shine(0.05f);
        // The lantern is drawn with its base at y = 0, and -24 is the top of the ledge, so it
        // stands there. Its halo lies inside the same frame and moves with it.
        using (p.At(-40, -24))
        {
            p.Fill(Poly(-14, 0, 14, 0, 16, -34, -16, -34).Rounded(3), Down(Lamplight, Gold.Exact)).Lines(Line(0, 0, 0, -34), Ink, 2);
            p.Fill(Box(-18, -38, 36, 7, 3) | Poly(-12, -38, 12, -38, 0, -50) | Box(-18, -4, 36, 6, 3), Ink);
            p.Halo(0, -18, 60);
        }
    }
}
