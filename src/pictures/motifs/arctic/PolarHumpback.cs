namespace Tavorin.Pictures.Motifs;

/// <summary>A humpback whale breaching, its long white flippers spread, in a burst of spray.</summary>
internal sealed class PolarHumpback : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick(Navy.Mix(Slate, 0.4f), Slate.Darker(0.3f), Ink.Mix(Blue, 0.3f));
        p.Fill(Svg("M-30-170C-100-220-160-200-180-140C-150-130-110-140-60-120C-40-130-30-150-30-170Z"), Cream.Mix(hide, 0.2f)).Lines("M-160-160L-150-150M-130-178L-122-166M-100-182L-94-170", hide, 3).Shade(0.2f);
        p.Fill(Svg("M-70 0C-80-100-30-220 50-300C80-330 126-316 116-270C100-180 96-80 80 0Z"), Down(hide.Lighter(0.1f), hide))
            .With(Svg("M-20 0C-30-70 0-180 60-270C60-170 50-80 40 0Z"), Cream.Mix(Steel, 0.3f))
            .Lines(Many(8, i => Line(10 + i * 4, -40 - i * 26, 30 + i * 5, -44 - i * 26)), hide.Darker(0.2f), 2.4f)
            .With(Many(6, i => Circle(80 - i * 3, -276 + i * 14, 4)), hide.Darker(0.3f)).Model();
        p.Fill(Svg("M70-170C140-220 190-200 204-140C170-140 130-140 90-110Z"), Cream.Mix(hide, 0.15f)).Lines("M180-160L172-150M150-178L144-166", hide, 3).Shade(0.16f);
        p.Eye(56, -226, 4.4f);
        p.Part();
        p.Fill(Many(12, i => Puff(d.Near((i - 6) * 24, 6), -d.Between(0, 40), d.Between(24, 40), d.Between(16, 30), 7, d)), White).Shade(0.12f, 0.1f);
        p.Waterline(120);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(18, _ => Circle(d.Near(0, 150), -d.Between(20, 160), d.Between(3, 8))), White.Alpha(0.9f));
        }
    }
}
