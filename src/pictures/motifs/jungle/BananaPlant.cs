/*
 * Draws the trunk, six leaves fanned from its top, and then the hanging bud and fruit in front of
 * them.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BananaPlant : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, green) = (p.Dice, p.Foliage().Mix(Lime, 0.3f));
        p.Shadow(40);
        p.Fill(Curve(0, -8, 4, -70, 0, -130).Limb(22, 11), Lime.Mix(Wood, 0.5f)).Lines("M-12-20L14-50M-12-60L14-86", Bark.Alpha(0.4f), 1.6f).Round();
        foreach (var turn in new[] { -14, 20, -48, 52, -84, 86 })
        {
            using var leaf = p.At(0, -124, d.Near(turn, 6), d.Near(1, 0.1f), flip: turn < 0);
            // The subtracted triangles tear notches in the blade's edges. Darkening falls from
            // 0.165 at a turn of 14 to about nothing at 86, so the later, drooping leaves stand
            // out from the upright ones.
            p.Fill(Svg("M0 0C-26-30-22-84 18-106C26-70 26-26 0 0Z") - "M-24-50L-4-44L-22-58ZM30-66L10-52L30-58Z", green.Darker(0.2f - Math.Abs(turn) / 400f)).Cast("M0 0Q-4-60 18-106H40V0Z", 0.16f).Lines("M0 0Q-4-60 18-106", Lime.Lighter(), 1.8f);
        }

        p.Fill(Leaf(22, -80, 22, -52, 17), Plum);
        p.Stroke("M2-122Q24-124 22-78", Forest, 3);
        for (var i = 0; i < 6; i++)
        {
            // i / 2 gives three tiers 12 apart, and the flip puts one banana on each side of the
            // stalk.
            using var hand = p.At(22, -104 + i / 2 * 12, flip: i % 2 == 0);
            p.Fill("M0-1Q14 0 19-16Q25 8 0 7Z", Lemon).With(Circle(19, -16, 4), Bark).Shade(0.16f, 0.22f);
        }
    }
}
