/*
 * Piles three cloths in different paints, then draws the basket over their lower edges and hangs
 * the peg bag in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An oval wicker basket heaped with folded washing, a peg bag hooked on its rim.</summary>
internal sealed class CroftLaundryBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b, c) = p.Paints();
        p.Shadow(90);
        p.Fill(Oval(-30, -96, 46, 20), a).Shade(0.2f);
        p.Fill(Oval(26, -98, 50, 18), b).Lines("M-10-100h70", b.Darker(0.2f), 3).Shade(0.2f);
        p.Fill(Oval(0, -112, 36, 14), c).Shade(0.2f);
        // The upright canes are 14.5 apart at the rim but 13 at the base, so they lean in with the
        // narrowing sides.
        p.Fill("M-92-92H92L78-6Q76 0 68 0H-68Q-76 0-78-6Z", Straw.Mix(Wood, 0.35f))
            .Lines(Many(6, i => Line(-90, -80 + i * 14, 90, -80 + i * 14)), Wood.Darker(0.2f), 3)
            .Lines(Many(12, i => Line(-80 + i * 14.5f, -92, -72 + i * 13, 0)), Wood.Darker(0.35f).Alpha(0.5f), 2).Shade(0.14f);
        p.Stroke("M-92-92H92", Wood.Darker(0.25f), 8);
        // Must follow the rim stroke to hang over it.
        p.Fill("M60-90Q86-92 92-64Q94-30 72-26Q50-26 50-60Z", d.Pick(Pink, Mint, Lemon)).With(Oval(72, -60, 10, 6), Ink.Alpha(0.5f)).Shade(0.2f);
    }
}
