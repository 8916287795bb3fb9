/*
 * Draws a crowned lady in a gown from back to front: the long hair first, then the arms, whose
 * shoulder ends the gown and puffed sleeves cover, and last the face and crown.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Princess : Motif
{
    public override void Draw(Pen p)
    {
        var (gown, hair, skin) = (p.Dice.Pick(Pink.Darker(0.08f), Violet, Coral, Blue), p.Dice.Pick(Bark, Brick, Ink, Orange), p.Dice.Pick(Peach, Wood.Lighter(0.2f)));
        p.Shadow(58);
        p.Fill("M-24-146C-26-178 26-178 24-146C24-124 34-108 20-98H-24C-42-104-24-124-24-146Z", hair);
        p.Stroke("M14-114L36-108L46-130M-14-114L-28-92L-12-84", skin, 7.5f);
        p.Fill("M-14-122H14L11-90C40-74 52-34 54-4Q0 8-54-4C-52-34-40-74-11-90Z", gown).With("M0-90Q-18-50-22 6H22Q18-50 0-90Z", gown.Lighter(0.55f)).Lines("M-56-16Q0-2 56-16M-14-90H14", Gold, 4).Shade(0.12f);
        p.Fill(Circle(17, -116, 8.5f).Mirrored(), gown.Lighter(0.3f));
        // The fringe is added before the eyes and cheeks so that they stay on top of it, and its
        // lower edge, near y = -142 to -158, leaves the face bare below.
        p.Fill(Circle(0, -142, 20), skin).With("M-22-142Q0-148 4-158Q10-148 22-144V-170H-22Z", hair).With(Circle(7, -141, 2.3f).Mirrored(), Ink).With(Circle(13, -134, 3.6f).Mirrored(), Pink).Lines("M-4-132q4 4 8 0", Red, 1.6f);
        p.Fill(Poly(-14, -162, -18, -184, -8, -174, 0, -188, 8, -174, 18, -184, 14, -162), Gold).With(Circle(0, -169, 3), Red);
    }
}
