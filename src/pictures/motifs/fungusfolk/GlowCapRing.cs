namespace Tavorin.Pictures.Motifs;

/// <summary>A fairy ring: little glowing caps grown in a wide circle on the grass, a soft light pooled inside. The far arc and the near arc are drawn apart, so that dancers can stand between them.</summary>
internal sealed class GlowCapRing(bool near) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, glow) = (p.Dice, p.Dice.Pick<Colour>(0x9CF0D0, 0xB8E8FF, 0xF4E08A));
        var lift = near ? 60f : -70f;
        if (!near)
        {
            p.Fill(Oval(0, -lift, 240, 64), glow.Alpha(0.3f));
        }

        foreach (var i in Enumerable.Range(0, 16).Where(i => MathF.Sin(i / 16f * MathF.Tau) > 0 == near).OrderBy(i => MathF.Sin(i / 16f * MathF.Tau)))
        {
            var a = i / 16f * MathF.Tau;
            var (x, y, r) = (MathF.Cos(a) * 230, -lift + MathF.Sin(a) * 60, 0.8f + 0.4f * (MathF.Sin(a) + 1) / 2 + d.Between(-0.1f, 0.1f));
            p.Fill(Box(x - 5 * r, y - 30 * r, 10 * r, 30 * r, 4), Cream).Round();
            p.Fill(Svg("M-20 0C-20-26 20-26 20 0Q0-6-20 0Z").Scaled(r).Moved(x, y - 28 * r), glow.Exact).With(Oval(x - 6 * r, y - 40 * r, 5 * r, 3 * r), White.Alpha(0.7f).Exact);
            p.Glow(x, y - 34 * r, 26 * r, glow, 0.5f);
        }
    }
}
