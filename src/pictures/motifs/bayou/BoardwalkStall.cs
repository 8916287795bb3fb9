/*
 * Draws the stall from back to front: posts, back wall, shelf with jars, counter with baskets,
 * then awning and signboard. One shuffled list of colours serves both the jars and the fruit.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall of weathered planks under a striped awning, its counter stacked with baskets and jars.</summary>
internal sealed class BoardwalkStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (awning, stripe, wood) = (d.Pick(Red, Teal, Gold, Green), d.Pick(White, Cream), Wood.Mix(Slate, d.Between(0.1f, 0.3f)));
        p.Shadow(220);
        p.Fill(Box(-200, -360, 20, 360, 4) | Box(180, -360, 20, 360, 4), wood.Darker(0.2f)).Round();
        p.Fill(Box(-190, -300, 380, 140), wood.Darker(0.35f)).Lines(Many(4, i => Line(-190, -280 + i * 32, 190, -280 + i * 32)), wood.Darker(0.5f), 3);
        p.Stroke(Line(-170, -260, 170, -260), wood, 6);
        // The jar loop reads indexes 0 to 5, so this list needs at least six colours. The baskets
        // use the first five, so a basket's fruit matches the jar of the same index.
        var goods = d.Shuffled(Red, Orange, Lime, Gold, Plum, Green);
        for (var i = 0; i < 6; i++)
        {
            p.Fill(Box(-160 + i * 54, -300, 36, 40, 6), goods[i].Alpha(0.9f)).With(Box(-160 + i * 54, -296, 36, 8), Cream).Round();
        }

        p.Fill(Box(-210, -170, 420, 170, 4), wood).Lines(Many(6, i => Line(-210, -140 + i * 28, 210, -140 + i * 28)), wood.Darker(0.3f), 3).Shade(0.15f);
        p.Fill(Box(-220, -180, 440, 18, 4), wood.Lighter(0.2f)).Shade(0.2f);
        for (var i = 0; i < 5; i++)
        {
            var x = -170 + i * 85;
            p.Fill(Svg("M-34 0H34L28-40H-28Z").Moved(x, -180), Straw.Darker(0.1f)).Lines(Line(x - 30, -196, x + 30, -196), Wood, 2).Shade(0.2f);
            p.Fill(Many(4, k => Circle(x - 18 + k * 12, -224 - k % 2 * 6, 11)), goods[i]).Shade(0.25f);
        }

        var roof = Svg("M-240-360L-200-440H200L240-360Z");
        // Stripes stay 25 wide but are spaced 50 apart at the top and 60 at the bottom, following
        // the roof as it widens from 400 to 480.
        p.Fill(roof, awning).With(Many(8, i => Poly(-200 + i * 50, -440, -175 + i * 50, -440, -190 + i * 60, -360, -215 + i * 60, -360)), stripe).Shade(0.2f);
        // Taking away the box, which ends at y = -374, leaves only the scallops hanging below that
        // line.
        p.Fill(Many(10, i => Arch(-240 + i * 48, -374, 48, 30)) - Box(-250, -400, 500, 26), awning.Darker(0.1f));
        p.Fill(Box(-120, -500, 240, 50, 6), White).With(Oval(-84, -475, 20, 11) | Leaf(-66, -478, -44, -492, 6) | Leaf(-66, -472, -44, -458, 6), BayouKit.Crawdad)
            .Lines(BayouKit.Seg(-30, -484, 20, -484) | BayouKit.Seg(34, -484, 90, -484) | BayouKit.Seg(-30, -466, 60, -466), awning.Darker(0.2f), 8).Shade(0.15f);
        p.Stroke(BayouKit.Seg(-100, -450, -100, -440) | BayouKit.Seg(100, -450, 100, -440), Ink, 3);
    }
}
