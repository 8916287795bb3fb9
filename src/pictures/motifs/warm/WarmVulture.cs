/*
 * Paints feet, tail, body, ruff and neck in that order, then the bare head in its own frame, so
 * each part covers the join with the one before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hunched vulture, bald-headed and patient, standing at the origin.</summary>
internal sealed class WarmVulture : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, ruff) = (p.Dice.Pick(Bark.Mix(Slate, 0.3f), Wood.Mix(Slate, 0.4f)), Cream.Mix(Straw, 0.3f));
        p.Shadow(60);
        p.Stroke("M-10-30V0M10-30V0M-18 1h12M4 1h14", Slate, 5);
        p.Fill(Leaf(-40, -60, -90, 10, 26), coat.Darker(0.2f));
        // The five feather marks step from (-50, -110) down to (6, -62).
        p.Fill(Svg("M-60-60C-70-120-30-150 10-150C50-150 60-110 50-70C40-36 0-26-30-30C-50-34-58-44-60-60Z"), coat)
            .Lines(Many(5, i => Svg("M0 0q10 16 30 20").Moved(-50 + i * 14, -110 + i * 12)), coat.Darker(0.25f), 3).Shade(0.14f).Shine(0.03f);
        // The ruff goes over the shoulders but under the neck, which therefore seems to rise out
        // of it.
        p.Fill(Puff(20, -146, 26, 14, 7, p.Dice), ruff).Shade(0.08f);
        p.Fill(Curve(20, -150, 30, -180, 46, -184).Limb(8, 7), Pink.Mix(Peach, 0.4f));
        using var head = p.At(50, -184);
        p.Fill(Oval(0, 0, 14, 11), Pink.Mix(Peach, 0.4f)).Shade(0.08f);
        p.Fill("M8-6Q24-4 24 8Q18 4 10 6Z", Slate.Darker(0.2f));
        p.Eye(2, -2, 2.8f);
    }
}
