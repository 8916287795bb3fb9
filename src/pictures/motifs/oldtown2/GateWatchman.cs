/*
 * Paints the halberd first, so the watchman's hand lands on top of its shaft, then legs, tabard,
 * arms, lantern and head. One colour dresses the left half of the picture and the other the right,
 * through legs, tabard and sleeves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The watchman with his halberd and lantern, his tabard in the town's colours.</summary>
internal sealed class GateWatchman : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Picking whole pairs keeps to these four combinations; two separate picks could give
        // pairings not listed.
        var (left, right) = d.Pick((Red, Gold), (Navy, Gold), (Green, White), (Red, White));
        p.Shadow(40);
        p.Stroke("M36 0L50-220", Bark, 5);
        p.Fill("M48-214Q30-226 46-250L52-232Q66-234 66-218Z", Steel).Shine(0.3f);
        p.Fill("M50-236L54-262L58-236Z", Steel);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 7, -76, side * 10, -8), side < 0 ? left.Darker(0.2f) : right.Darker(0.1f), 14);
            p.Fill(Svg("M-8 1V-9H4Q17-8 17 1Z").Moved(side * 10, 0), Ink.Darker());
        }

        p.Fill("M-16-140Q0-146 16-140L22-70Q0-64-22-70Z", left).With(Box(0, -150, 30, 90), right).With(Box(-24, -104, 48, 6), Bark).Shade(0.18f);
        p.Stroke("M12-132Q28-118 40-112", right.Darker(0.2f), 10);
        // At y -112 the shaft passes x 43, so this circle at 42 sits on it; move both together.
        p.Fill(Circle(42, -112, 6), Stroller.Skin(d));
        p.Stroke("M-12-134Q-26-110-24-86", left.Darker(0.2f), 10);
        p.Fill(Circle(-24, -84, 6), Stroller.Skin(d));
        p.Stroke("M-24-80V-70", Ink, 2);
        p.Fill(Box(-32, -70, 16, 22, 3) | Poly(-34, -70, -24, -78, -14, -70), Ink).With(Box(-29, -66, 10, 14, 2), Lamplight);
        using (p.At(2, -162, d.Near(2, 3), 1.05f))
        {
            Stroller.Head(p, Stroller.Skin(d), false, Steel);
            // Drawn after the head and in its frame, so the helmet covers the top of it and tilts
            // with it.
            p.Fill(Svg("M-24-8Q-20-34 0-34Q20-34 24-8Q30-6 34-4H-34Q-30-6-24-8Z"), Steel.Darker(0.1f)).Shine(0.3f);
        }
    }
}
