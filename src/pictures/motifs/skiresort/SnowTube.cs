/*
 * Paints the ring in two passes with the child between them: the dark back first, then torso, arms
 * and head, then the front, and last a leg hanging over the rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child spinning down the sledging hill in a bright rubber ring, both arms up.</summary>
internal sealed class SnowTube : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ring = d.Pick(Orange, Red, Teal, Lime, Pink);
        var (jacket, trousers, helmet) = p.Outfit();
        p.Shadow(100);
        p.Fill(Oval(0, -30, 100, 30), ring.Darker(0.1f)).With(Oval(0, -42, 60, 14), Ink.Alpha(0.6f)).Shade(0.3f);
        p.Fill(Box(-30, -110, 60, 76, 24), jacket).Shade();
        p.Stroke("M-20-90L-60-150M20-90L60-150", jacket.Lighter(0.1f), 15);
        p.Fill(Circle(-62, -154, 9) | Circle(62, -154, 9), helmet.Darker(0.2f));
        p.HelmetHead(0, -136, helmet, d.Pick(SkiKit.Skins), 26, d.Chance());
        // The hole's top edge, -30 - 12, meets the outer oval's, -16 - 26, at -42, so the band
        // thins to nothing at the back.
        p.Fill(Oval(0, -16, 100, 26) - Oval(0, -30, 58, 12), ring).With(Box(-100, -20, 200, 6), White.Alpha(0.4f)).Model();
        p.Stroke("M40-20Q70-10 80-30", trousers, 15);
    }
}
