/*
 * Paints the hen from legs to head, so body covers the leg tops and beak and comb lie over the
 * head, then places the chicks beside her.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A speckled ranch hen pecking about with her chicks at her feet.</summary>
internal sealed class RanchHen : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Plumage and speck are picked as a pair to keep the specks visible.
        var (plumage, speck) = d.Pick((Wood.Mix(Orange, 0.3f), Cream), (White.Darker(0.06f), Slate.Lighter(0.2f)), (WestTouches.Charcoal.Lighter(0.25f), White), (Brick, Gold));
        p.Shadow(80);
        p.Stroke("M-6-30L-10 0M10-30L12 0", Orange.Darker(0.1f), 4);
        p.Fill("M-70-70Q-90-110-60-120Q-40-90-20-84Q20-90 40-110Q64-100 60-60Q50-26 0-26Q-50-28-70-70Z", plumage).With(Grounds.Specks(d, new SKRect(-60, -100, 50, -36), 14, 3), speck).Shade(0.18f);
        p.Fill("M-70-70Q-96-120-74-140Q-64-110-56-96Z", plumage.Darker(0.15f));
        p.Fill(Circle(46, -112, 18), plumage).Shade(0.15f);
        p.Fill(Svg("M36-128Q42-146 50-132Q56-146 62-128Z"), Red);
        p.Fill(Poly(62, -114, 76, -108, 62, -102), Gold);
        p.Fill(Oval(56, -96, 5, 8), Red);
        p.Eye(52, -116, 3);
        // Every chick shape is offset from x: at 90 the body centres on 90, the head on 98 and the
        // beak tip reaches 112.
        foreach (var x in new[] { 90f, 120f })
        {
            p.Fill(Circle(x, -16, 12) | Circle(x + 8, -30, 8), Lemon).Shade(0.15f);
            p.Fill(Poly(x + 15, -31, x + 22, -29, x + 15, -26), Orange);
        }
    }
}
