/*
 * Paints tail, far legs and body, then head, trunk, tusk and ear in the head's own coordinates.
 * The calf flag changes the colour and head size and leaves out the tusk; the spraying flag swaps
 * the trunk's path and adds water at the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elephant; one that is <paramref name="spraying"/> raises its trunk and showers itself in the finished picture.</summary>
internal sealed class Elephant(bool calf = false, bool spraying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, hide) = (p.Dice, calf ? (Colour)0x93A6CF : p.Dice.Pick<Colour>(0x8390B5, 0x8E88B0, 0x7C93B0));
        var crease = hide.Darker(0.35f).Alpha(0.5f);
        p.Shadow(112);
        p.Stroke("M-98-112Q-118-96-116-62", hide.Darker(0.15f), 5);
        p.Fill(Leaf(-116, -68, -119, -42, 11), Ink);
        p.Fill(Svg("M-62-70L-56-5Q-56 0-50 0H-26Q-20 0-21-6L-22-70Z") | "M22-80L42-6Q43 0 49 0H72Q78-1 75-8L62-90Z", hide.Darker(0.25f));
        // Toenails come in threes, 11 apart: the first three start at x -94 on the hind foot, the
        // rest at 13 on the forefoot.
        p.Fill("M-102-96C-104-146-56-160-16-154C20-166 62-160 66-110C64-84 46-70 42-52L42-6Q42 1 35 1H9Q2 1 3-6L2-48Q-30-38-58-50L-66-6Q-66 1-73 1H-97Q-104 1-103-6C-98-40-100-60-102-96Z", hide)
            .With(Many(6, i => Oval(i % 3 * 11 + (i < 3 ? -94 : 13), 0, 4.6f, 7)), Cream)
            .Lines("M-94-34q10 4 20 0M-92-26q8 3 15 0M12-34q10 4 20 0M15-26q8 3 15 0M-58-50Q-52-66-54-82M2-48Q-3-64 0-78", crease, 1.8f).Shade(0.07f).Shine(0.03f);

        p.Part();
        // Lasts to the end of the method, so the water below also follows the head's position and
        // the calf's larger scale.
        using var head = p.At(66, -122, scale: calf ? 1.15f : 1);
        var trunk = spraying ? Svg("M22 6C52 44 96 22 86-26Q82-48 70-62") : Svg("M24 2C50 24 38 66 52 86Q66 100 78 82");
        // The first three creases are empty marks, which keeps the trunk smooth where it leaves
        // the head.
        p.Fill(Oval(2, -2, 44, 45) | trunk.Limb(46, 27, 19, 14, 13), hide.Lighter(0.06f)).Lines(trunk.Studded(12, i => i < 3 ? "M0 0" : "M-14 0Q-6-3 2 0"), crease, 1.6f)
            .With(Oval(10, 13, 9, 6), Pink.Alpha(0.55f)).Lines("M4 26Q12 34 22 32", crease, 2).Shade(0.05f).Shine(0.025f);
        if (!calf)
        {
            p.Fill(Svg("M22 28Q38 58 70 52").Limb(11, 8, 2), Cream).Shade(0.1f);
        }

        p.Eye(21, -7, 4.6f);
        p.Fill("M-6-30C-24-58-74-52-72-12C-72 12-56 20-50 38C-42 58-14 46-6 20Q2-6-6-30Z", hide.Darker(0.1f))
            .With("M-13-22C-26-44-62-40-61-11C-60 8-48 14-42 30C-36 42-18 34-13 16Q-7-4-13-22Z", hide.Mix(Pink, 0.5f)).Shade(0.08f).Shine(0.04f);
        if (spraying)
        {
            using var shower = p.Finale(Movement.Twinkle);
            // Three arcs leave one point beside the raised trunk's tip and land further back each
            // time, at x -44, -78 and -112. Drops grow along each arc, from 1.6 by 3 at i = 0.
            p.Fill(Many(3, arc => Curve(66, -70, 40 - arc * 8, -96 - arc * 9, -6 - arc * 22, -98 - arc * 12, -44 - arc * 34, -66).Studded(9, i => Oval(d.Near(0, 3), 0, 1.6f + i * 0.25f, 3 + i * 0.4f))), Azure.Lighter(0.55f).Exact);
        }
    }
}
