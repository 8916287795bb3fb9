/*
 * Paints a leaning palm with a climber and a basket, in layers from the trunk outward. The trunk
 * top, fronds, fruit, climber and cord top are placed from the crown point (tx, ty), while the
 * basket has fixed coordinates. The fruit colour is picked once and used again for the dates in
 * the basket.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall date palm at harvest, a climber in its crown held by his rope loop, lowering a basket of dates on a cord.</summary>
internal sealed class NileHarvestPalm : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tx, ty) = (40f, -620f);
        p.Shadow(80);
        // The power curve bends the rings with the trunk: ring 14 sits at about x 13, y -294.
        p.Fill(Curve(0, 0, 10, -260, 30, -460, tx, ty).Limb(30, 26, 20, 18), Across(Wood.Darker(0.1f), Bark)).With(Many(28, i => Oval(tx * (float)Math.Pow(i / 28f, 1.6f), -i * 21, 24, 4)), Bark.Darker(0.3f).Alpha(0.55f)).Round();
        var green = p.Foliage().Mix(NileKit.Papyrus, 0.3f);
        var fronds = Many(12, k =>
        {
            var a = Math.PI * (-0.08 + k * 0.105);
            // Two fronds at each end drop 110 instead of 14 so that they hang; the bend changes
            // sign at k = 6, halfway through the twelve.
            return Leaf(tx, ty, tx + (float)Math.Cos(a) * -230, ty - (float)Math.Sin(a) * 100 + (k is < 2 or > 9 ? 110 : 14), 26, k < 6 ? -30 : 30);
        });
        p.Fill(fronds, Down(green.Lighter(0.15f), green.Darker(0.2f))).Shade(0.15f);
        var fruit = d.Pick(Orange, Coral, Brick);
        p.Fill(Many(4, i => Puff(tx - 70 + i * 46, ty + 46 + i % 2 * 12, 22, 34, 6, d)), fruit).With(Many(16, i => Circle(tx - 78 + i * 10, ty + 36 + i % 3 * 12, 4)), fruit.Darker(0.2f)).Model();
        // The climber has his own origin at (50, -410) and is scaled to 0.72. The rope loop comes
        // first so that his robe covers its middle.
        using (p.At(tx + 10, ty + 210, scale: 0.72f))
        {
            p.Stroke(Oval(-10, -90, 56, 20), Wood.Darker(0.3f), 6);
            p.Fill(Svg("M0-10L10 40L30 100L16 104L-6 50Z") | Svg("M-10-10L-30 30L-20 90L-34 92L-46 26Z"), NileKit.Skin);
            p.Fill(Svg("M-30-120H30L26-10H-26Z"), d.Pick(White, Azure.Lighter(0.3f), Lemon.Lighter(0.3f))).Shade(0.2f);
            p.Fill(Curve(20, -110, 50, -140, 40, -180).Limb(10, 9) | Curve(-20, -110, -40, -150, -20, -190).Limb(10, 9), NileKit.Skin);
            p.Fill(Circle(0, -146, 22), NileKit.Skin).With(Svg("M-22-150Q-20-172 0-172Q22-172 22-150Q10-160 0-160Q-10-160-22-150Z"), d.Pick(White, Coral)).Shade(0.2f);
            p.Eye(10, -148, 3);
        }

        // The cord runs from (100, -500) to 10 below the basket rim, and the basket painted next
        // hides its end. Moving the crown shifts only the top of the cord.
        p.Stroke(Line(tx + 60, ty + 120, 160, -220), Wood.Darker(0.3f), 3);
        p.Fill(Svg("M130-230H190L180-180H140Z"), Straw.Mix(Wood, 0.3f)).With(Many(5, i => Oval(140 + i * 10, -232 - i % 2 * 5, 6, 8)), fruit).Shade(0.2f);
        p.Fill(Circle(tx, ty, 20), green.Darker(0.3f));
    }
}
