/*
 * Draws a child in one of three poses, with clothes, skin, hair and sex rolled once at the start.
 * Sitting is a complete branch that returns early. The two standing poses share legs, tunic and
 * belt, and differ in what the arms hold. All three finish with the local Head, which adds braids
 * or perhaps a helm according to the roll for girl.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A village child: brandishing a wooden sword, carrying a puppy, or sitting with a carved toy boat.</summary>
internal sealed class FjordChild(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tunic, skin, hair) = (d.Pick(FjordFolk.Dyes), d.Pick(Buccaneers.Skins), d.Pick(FjordFolk.Hairs));
        var girl = d.Chance(0.5f);
        p.Shadow(56);
        if (pose == 2)
        {
            p.Fill(Curve(-6, -40, 40, -36, 56, -8).Limb(20, 16) | Curve(-2, -34, 30, -20, 40, -4).Limb(20, 16), Bark.Lighter(0.2f)).Round(0.2f);
            p.Fill(Oval(60, -6, 11, 7) | Oval(44, -3, 11, 7), Bark.Darker(0.2f));
            p.Fill("M-30-4Q-36-70-20-100H20Q34-70 26-4Z", tunic).With(FjordFolk.Band(-34, -22, 64, 10), Cream.Alpha(0.8f)).Shade(0.18f);
            // The toy boat has its own tilted frame; the arm that follows ends inside it at (52,
            // -44), so the hand lies over the hull.
            using (p.At(62, -40, -8))
            {
                p.Fill("M-26-8Q0 10 28-8L24 2Q0 14-24 2Z", Wood).Shade(0.2f);
                p.Fill("M0-8V-44L22-12Z", Red).Shine(0.1f);
            }

            p.Arm(16, -92, 40, -60, 52, -44, tunic, skin, 14);
            Head(0, -126, 0);
            return;
        }

        p.Legs(-44, Bark.Lighter(0.2f), Bark.Darker(0.2f), 10);
        p.Fill(girl ? "M-22-118Q-40-70-36-36H36Q40-70 22-118Z" : "M-22-118Q-30-80-28-40H28Q30-80 22-118Z", tunic).With(FjordFolk.Band(-40, -52, 80, 10), Cream.Alpha(0.8f)).Shade(0.18f);
        p.Fill(Box(-26, -78, 52, 8, 3), Bark);
        // Pose 1 holds a puppy, painted before the arms so that they fold over it. Any other value
        // still left takes the sword.
        if (pose == 1)
        {
            using (p.At(6, -82))
            {
                p.Fill(Oval(0, 0, 30, 18), Gold.Mix(Bark, 0.3f)).With(Oval(8, 4, 14, 10), Cream).Shade(0.2f);
                p.Fill(Circle(26, -16, 15), Gold.Mix(Bark, 0.3f)).With(Leaf(20, -26, 18, -40, 8), Bark).Shade(0.2f);
                p.Eye(30, -18, 2.4f);
                p.Fill(Circle(40, -14, 3), Ink);
            }

            p.Arm(-18, -110, -26, -86, -12, -72, tunic, skin, 13);
            p.Arm(18, -110, 30, -90, 34, -74, tunic, skin, 13);
        }
        else
        {
            p.Arm(-18, -110, -34, -90, -38, -70, tunic, skin, 13);
            p.Arm(18, -110, 40, -124, 48, -146, tunic, skin, 13);
            // Hilt and blade share a frame at the raised hand's end point, (48, -146), so they
            // lean together by 24.
            using (p.At(48, -146, 24))
            {
                p.Fill(Box(-4, -86, 8, 80, 3), Wood.Lighter(0.2f)).Shade(0.2f);
                p.Fill(Box(-16, -8, 32, 7, 3) | Box(-3, -2, 6, 16, 2), Bark);
            }
        }

        Head(0, -142, d.Near(0, 6));

        void Head(float x, float y, float turn)
        {
            using var head = p.At(x, y, turn);
            if (girl)
            {
                // Braids go before the face and hair, which then cover their upper ends.
                p.Braids(0, -2, hair, 44, d.Pick(Red, Teal, Gold));
            }

            p.Face(0, 0, skin, 26);
            p.Fill("M-27-4Q-30-32 0-32Q30-32 27-4Q14-20-6-18Q-20-16-27-4Z", hair).Shine(0.12f);
            // The dice are rolled for a helm only when the child isn't a girl, so the two cases
            // use different numbers of draws.
            if (!girl && d.Chance(0.5f))
            {
                p.Helm(0, -14, 0.86f, d.Chance(0.6f), d.Pick(Red, Teal, Gold));
            }
        }
    }
}
