/*
 * Draws the machine first and then a rider in a shifted frame on top of it. The two colours come
 * as a fixed pair, so suit and bodywork are picked together, and the helmet borrows the body
 * colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snowmobile on its skis and track, a rider in a bright suit at the bars.</summary>
internal sealed class PolarSnowmobile : Motif
{
    public override void Draw(Pen p)
    {
        var (body, suit) = p.Dice.Pick((Red, Navy), (Gold, Teal), (Teal, Coral), (Orange, Blue));
        p.Shadow(130);
        p.Stroke("M60-4H150Q166-4 164-18M-10-4H50", Slate.Darker(0.3f), 6);
        // Wheel centres run from -100 to 30 in steps of 26; the last lies on the track's right
        // edge and so shows only in part.
        p.Fill(Box(-120, -46, 150, 40, 18), Ink.Mix(Slate, 0.3f)).With(Many(6, i => Circle(-100 + i * 26, -26, 9)), Steel).Lines(Many(14, i => Line(-116 + i * 11, -46, -116 + i * 11, -40)), Slate, 3);
        p.Fill(Svg("M-130-50L-120-80H20L90-110L150-70L140-40H-120Z"), body).With(Svg("M40-96L90-110L118-90L60-76Z"), Azure.Lighter(0.4f).Alpha(0.9f)).With(Box(-130, -62, 150, 6), Cream).Model();
        p.Fill(Box(-100, -104, 90, 22, 8), Ink).Shade(0.2f);
        p.Part();
        // The rider's origin is 4 below the top of the seat at -104, so the figure sits into it.
        // The frame holds until Draw returns.
        using var rider = p.At(-40, -100);
        p.Fill(Line(-10, 0, 30, 20).Limb(26, 20) | Line(30, 20, 50, 30).Limb(20, 16), suit.Darker(0.15f));
        p.Fill(Svg("M-30 0C-36-50-20-80 10-84C36-84 46-60 40-30L30 4Z"), suit).Shade(0.16f);
        p.Fill(Line(20, -60, 80, -40).Limb(18, 14), suit.Lighter(0.1f)).With(Circle(82, -40, 9), Ink);
        p.Fill(Circle(14, -108, 30), body.Darker(0.1f)).With(Svg("M20-116H44V-98H20Z"), Ink.Mix(Azure, 0.4f)).Shine(0.1f);
    }
}
