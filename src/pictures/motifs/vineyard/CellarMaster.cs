/*
 * Paints from back to front: the shadow, the figure with its apron and candle, then the glass.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The cellar master in his leather apron, holding a glass of red up to the candle's light.</summary>
internal sealed class CellarMaster : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Harvester(-2, [(-30, -40), (34, -120)], d.Pick(Navy, Plum, Forest, Red.Darker(0.2f)), () =>
        {
            p.Fill(Svg("M-20-60H24L28 6H-24Z"), Bark.Lighter(0.15f)).Lines("M-18-40H24", Bark, 2).Shade(0.2f);
            p.Fill(Svg("M-36-56H-24V-22Q-24-10-30-10Q-36-10-36-22Z"), Cream).Shade(0.1f);
            p.Fill(Box(-32, -74, 4, 18), Cream);
            // The flame and its glow sit inside the Finale scope while the wax stays outside; the
            // leaf starts at y -74, the top of the candle.
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(-30, -82, 40, Lamplight, 0.5f);
                p.Fill(Leaf(-30, -74, -30, -92, 5), Gold.Exact);
            }
        }, hat: false);
        p.Fill(Svg("M22-190C22-210 46-210 46-190Q46-176 34-174V-160H40V-156H28V-160H34V-174Q22-176 22-190Z"), White.Alpha(0.75f));
        // Painted after the glass, so the translucent white doesn't pale it.
        p.Fill(Svg("M24-190H44Q44-178 34-178Q24-178 24-190Z"), Vintage.Claret);
    }
}
