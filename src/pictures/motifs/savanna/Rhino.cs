/*
 * Paints a rhino facing right, with the darker far legs behind the body and the horns laid down
 * before the head, so that the head covers their bases.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Rhino : Motif
{
    public override void Draw(Pen p)
    {
        var hide = p.Dice.Pick(Slate.Lighter(0.2f), Slate.Mix(Teal, 0.2f).Lighter(0.15f));
        p.Shadow(100);
        p.Stroke("M-92-80q-14 12-12 36", hide.Darker(), 5);
        p.Fill(Box(-56, -40, 26, 40, 7) | Box(24, -40, 26, 40, 7), hide.Darker(0.28f));
        // The toenails come from one loop: i = 0 to 2 gives x = -85, -76 and -67 under the hind
        // foot, and 3 to 5 gives 4, 13 and 22 under the forefoot.
        p.Fill("M-96-70C-96-116-50-114-24-108C10-126 52-116 62-84C60-56 34-44 28-34V-5Q28 1 22 1H2Q-4 1-4-5L-6-30Q-34-22-58-34L-62-5Q-62 1-68 1H-86Q-92 1-92-5Z", hide)
            .Lines("M-46-104Q-36-70-56-38M-2-110Q-18-70-6-34", hide.Darker(0.25f), 2.4f).With(Many(6, i => Oval(i % 3 * 9 + (i < 3 ? -85 : 4), 1, 3.6f, 6)), Cream).Shade(0.1f).Shine(0.04f);
        p.Fill(Svg("M100-60Q124-78 122-114Q136-78 120-50Z") | "M82-74Q92-82 94-98Q104-80 98-64Z", Cream).Shade();
        p.Fill(Leaf(50, -92, 36, -130, 20), hide).With(Leaf(48, -98, 38, -123, 9), Pink);
        p.Fill(Curve(58, -74, 84, -58, 108, -46).Limb(56, 42, 36), hide.Lighter(0.08f)).Lines("M98-38q12 6 26 0", Ink, 2).With(Circle(116, -50, 2.4f), Ink).Model();
        p.Eye(76, -68, 4);
    }
}
