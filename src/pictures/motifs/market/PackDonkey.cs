/*
 * Paints a donkey facing right with a basket of fruit on its back. The far legs and tail come
 * first in a darker coat, then near legs, hooves, ears and body, so each layer hides the joins of
 * the one before. Blanket and load form a second part on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PackDonkey : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, (blanket, tassel, _)) = (p.Dice.Pick(Slate.Lighter(0.2f), Bark.Lighter(0.2f)), p.Paints());
        p.Shadow(86);
        p.Stroke("M-40-70l6 34-4 30M42-70l8 64M-66-100Q-88-86-86-56", coat.Darker(0.25f), 11);
        p.Stroke("M-56-76l-2 36-4 34M26-70V-6", coat, 14);
        p.Fill(Box(-70, -9, 16, 10, 3) | Box(-45, -9, 14, 10, 3) | Box(18, -9, 16, 10, 3) | Box(43, -9, 14, 10, 3) | Leaf(-86, -66, -86, -34, 16) | Leaf(20, -108, 62, -162, 26, -8), Ink);
        p.Fill(Leaf(58, -146, 42, -200, 19) | Leaf(68, -146, 76, -202, 19), coat).With(Leaf(69, -152, 75, -192, 8), Pink);
        p.Fill(Box(-72, -116, 124, 64, 30) | Svg("M18-110L50-152C70-166 90-146 108-120C114-102 92-94 80-106L66-112L50-72Z"), coat)
            .With(Circle(104, -108, 21), Cream).With(Circle(101, -116, 2.4f), Ink).Lines("M92-134L76-106M56-152L66-112", tassel, 4).Shade(0.09f);
        p.Eye(75, -136, 4.4f);
        p.Part();
        // The tassels go down before the blanket, whose lower edge at -58 tucks in their tops.
        p.Fill(Many(6, i => Circle(i * 13 - 48, -55, 5)), tassel);
        p.Fill(Box(-54, -120, 78, 62, 8), blanket).Lines("M-54-70l10-10 10 10 9-10 10 10 10-10 10 10 9-10 10 10", Cream, 3).Lines("M-54-94H24", Gold, 5).Shade(0.1f);
        // The basket's foot rests at -116, just below the blanket's top edge at -120, so no gap
        // shows under it.
        using var load = p.At(-15, -116, scale: 0.44f);
        new ProduceCrate(basket: true).Draw(p);
    }
}
