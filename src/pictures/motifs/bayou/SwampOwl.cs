/*
 * Places the owl over its branch: body, folded wings, head and face discs, then eyes, beak and
 * toes on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A barred owl on a stub of branch, round-headed and dark-eyed, streaked brown on cream.</summary>
internal sealed class SwampOwl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Wood.Mix(Bark, 0.4f), Bark.Lighter(0.3f));
        p.Stroke(Line(-90, 0, 90, -6), BayouKit.CypressBark, 16);
        // Streaks alternate between two columns while stepping down 12 each time: the first starts
        // at (-6, -90), the second at (6, -78).
        p.Fill(Svg("M-50-20Q-60-100-30-130H30Q60-100 50-20Q0 0-50-20Z"), fur).With(Oval(0, -60, 32, 44), Straw.Lighter(0.4f))
            .Lines(Many(6, i => Line(-6 + i % 2 * 12, -90 + i * 12, -2 + i % 2 * 12, -84 + i * 12)), fur.Darker(0.2f), 4).Shade(0.2f);
        // The right wing mirrors the left, so its last argument changes sign along with its x
        // values.
        p.Fill(Leaf(-40, -110, -30, -10, 18, -4) | Leaf(40, -110, 30, -10, 18, 4), fur.Darker(0.15f)).Lines(Many(4, i => BayouKit.Seg(-46, -90 + i * 18, -26, -86 + i * 18) | BayouKit.Seg(46, -90 + i * 18, 26, -86 + i * 18)), Cream.Alpha(0.5f), 3);
        p.Fill(Circle(0, -160, 46), fur).With(Oval(-18, -160, 20, 22) | Oval(18, -160, 20, 22), Straw.Lighter(0.5f)).Lines(Circle(-18, -160, 16) | Circle(18, -160, 16), fur.Darker(0.1f), 2).Shade(0.15f);
        p.Eye(-18, -160, 8);
        p.Eye(18, -160, 8);
        p.Fill(Poly(-5, -148, 5, -148, 0, -134), Gold);
        p.Fill(Many(6, i => Box(-16 + i % 3 * 14, -6, 6, 10, 3)), Gold.Darker(0.2f));
    }
}
