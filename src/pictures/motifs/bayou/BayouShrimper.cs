/*
 * Draws the boat from back to front: booms, mast and nets, then the hull over their feet, and last
 * the wheelhouse, the crates on deck and the waterline. The stripe colour is shared by hull,
 * wheelhouse roof and funnel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shrimp boat with its wheelhouse forward and its outrigger booms lifted high, nets hanging like wings.</summary>
internal sealed class BayouShrimper : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, house) = (d.Pick(White, Azure.Lighter(0.4f), Lemon.Lighter(0.3f)), d.Pick(White, Cream));
        var stripe = d.Pick(Red, Teal, Navy, Green);
        p.Stroke(BayouKit.Seg(-20, -300, -230, -150) | BayouKit.Seg(-20, -300, 200, -160), Steel.Darker(0.1f), 7);
        p.Stroke(Line(-20, -300, -20, -60), Steel.Darker(0.2f), 12);
        // These points repeat the outer ends of the booms above, so a boom and its net must be
        // moved together. The side value mirrors the net: on the left it runs from (-230, -150)
        // out to (-260, 0) and back to -180.
        foreach (var (x, y, side) in new[] { (-230f, -150f, -1), (200f, -160f, 1) })
        {
            p.Fill(Svg($"M{x} {y}L{x + side * 30} {y + 150}H{x - side * 50}Z"), Slate.Mix(Green, 0.3f).Alpha(0.8f)).Lines(Many(5, i => Line(x - side * 40, y + 30 + i * 24, x + side * 26, y + 30 + i * 24)), Slate.Darker(0.2f), 2);
        }

        p.Fill(Svg("M-220-60H210Q250-90 270-110L250-40Q240 0 200 0H-190Q-220-20-220-60Z"), hull).With(Box(-230, -40, 500, 14), stripe).Shade(0.2f);
        p.Fill(Box(60, -170, 130, 110, 6), house).With(Many(3, i => Box(72 + i * 40, -150, 30, 30, 4)), Navy.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(50, -184, 150, 16, 4), stripe);
        p.Fill(Box(150, -240, 20, 56), stripe).Round();
        p.Fill(Many(3, i => Box(-160 + i * 60, -90, 50, 30, 4)), Straw.Darker(0.1f)).Shade(0.2f);
        p.Waterline(260);
    }
}
