/*
 * Draws a horse facing right in three stages: the animal with its far legs and mane, then its
 * saddle, then the rocker across its hooves. The coat, mane and tack colours are each picked once
 * and reused throughout.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RockingHorse : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, mane, tack) = (p.Dice.Pick(Wood.Lighter(0.15f), Azure, Peach.Mix(Orange, 0.4f)), p.Dice.Pick(Bark, Plum, Navy), p.Dice.Pick(Red, Teal));
        p.Shadow(92);
        p.Stroke("M-30-84L-44-18M30-84L42-18", coat.Darker(0.25f), 11);
        p.Fill("M-52-112C-92-132-104-84-92-54C-84-70-72-70-72-88Q-66-102-54-100Z", mane).Lines("M-60-110Q-90-110-90-66", mane.Lighter(), 2);
        // The squared terms bend the row of circles along the neck, from (16, -122) at i = 0 to
        // about (50, -181) at i = 6.
        p.Fill(Many(7, i => Circle(16 + i * 4.4f + i * i * 0.2f, -122 - i * 10.5f + i * i * 0.1f, 12)), mane);
        p.Fill("M-58-98C-60-126-20-122 14-120C26-140 30-168 48-178L52-198L63-179C78-172 88-152 100-138C104-122 86-116 78-126L62-134C60-112 60-96 52-84L72-24L58-20L32-72Q0-64-30-72L-58-20L-72-24L-54-80Z", coat)
            .With(Many(6, i => Circle(-48 + i % 3 * 9, -102 + i / 3 * 13 + i % 2 * 4, 3.4f)), Cream).With(Circle(98, -128, 18), Cream).With(Box(-80, -34, 170, 20), Ink).Lines("M86-156L74-126M80-140L50-164", tack, 3.5f).Shade(0.06f).Shine(0.025f);
        p.Eye(68, -159, 4);
        p.Fill(Circle(93, -135, 2) | Leaf(52, -182, 74, -170, 12), mane);
        p.Part();
        p.Fill("M-30-122H18V-96Q18-82-6-82T-30-96Z", tack).Lines("M-25-122V-97Q-25-87-6-87T13-97V-122", Gold, 2.4f);
        p.Fill("M-32-134Q-8-120 14-130Q18-104-8-104T-32-134Z", Bark).Shine();
        p.Stroke("M-6-104V-72m-6 9a6 8 0 0 1 12 0Z", Gold, 2.6f);
        p.Part();
        // The star heights follow the rocker's own curve: the middle one is at (0, -6) and the
        // first at (-80, -25.7), both on the stroke's centre line. Changing the curve means
        // working out 1.23 again.
        p.Stroke("M-102-38Q0 26 102-38", tack, 13).With(Many(9, i => Star(i * 20 - 80, -6 - (i - 4) * (i - 4) * 1.23f, 4.4f, 2)), Lemon);
    }
}
