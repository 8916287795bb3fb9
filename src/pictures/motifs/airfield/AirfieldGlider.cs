namespace Tavorin.Pictures.Motifs;

/// <summary>A long-winged wooden glider banking overhead seen from below, or at rest on its skid with a wing tip down.</summary>
internal sealed class AirfieldGlider(bool soaring = true) : Motif
{
    public override Movement Movement => soaring ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Cream, Red), (Lemon, Blue), (White, Teal), (Peach, Navy), (Mint.Lighter(0.2f), Coral));
        if (soaring)
        {
            p.Fill(Svg("M-20-10L-250-150Q-262-146-258-132L-14 24Z M20-10L250-150Q262-146 258-132L14 24Z"), paint.Lighter(0.05f))
                .With(Svg("M-210-125L-250-150Q-262-146-258-132L-222-104Z M210-125L250-150Q262-146 258-132L222-104Z"), trim).Shade(0.25f).Shine(0.1f);
            p.Fill("M-10-90Q0-110 10-90L14 100Q0 110-14 100Z", paint).With(Box(-14, -70, 28, 20), Azure.Lighter(0.2f)).Shade(0.25f);
            p.Fill(Leaf(-56, 96, 56, 96, 20), paint.Darker(0.1f)).With(Box(-56, 88, 20, 16) | Box(36, 88, 20, 16), trim);
            p.Fill(Leaf(0, 80, 0, 130, 8), trim);
            return;
        }

        p.Shadow(180);
        using var rest = p.At(0, -34, 4);
        p.Fill("M-170-6Q-60-20 40-26Q90-28 100-12Q104 6 80 12Q-40 14-170 4Z", paint).With(Box(-180, -2, 290, 6), trim).Shade(0.22f).Shine(0.1f);
        p.Fill("M44-26Q56-46 82-38Q94-28 98-16Z", Azure.Lighter(0.3f).Alpha(0.85f)).Shine(0.3f);
        p.Fill(Poly(-170, -6, -184, -70, -160, -68, -140, -10).Rounded(4), paint).With(Box(-188, -60, 50, 12), trim).Shade(0.2f);
        p.Fill(Leaf(-198, -4, -146, -6, 9), trim);
        p.Fill(Box(0, 10, 70, 12, 6), Bark);
        p.Part();
        p.Fill("M-30-30L-230 28Q-236 38-224 40L-30-6Z M30-30L220-80Q230-72 222-62L30-6Z", paint.Lighter(0.06f)).With(Svg("M-200 18L-230 28Q-236 38-224 40L-196 32Z"), trim).Shade(0.25f).Shine(0.1f);
        p.Fill(Box(-40, -34, 80, 24, 10), paint).Shade(0.3f);
    }
}
