namespace Tavorin.Pictures.Motifs;

/// <summary>A shelf of black lava rock with the sea blowing up through a hole in it in a tall white plume.</summary>
internal sealed class WarmBlowhole : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var lava = Ink.Mix(Slate, 0.35f);
        p.Fill(Svg("M-30-40C-40-150-10-230 10-300C26-240 50-160 36-40Z") | Puff(4, -300, 46, 36, 8, d) | Puff(-20, -240, 40, 30, 7, d) | Puff(30, -200, 34, 26, 7, d), Down(White, Azure.Lighter(0.6f)))
            .With(Many(8, _ => Circle(d.Near(0, 40), d.Between(-300, -80), d.Between(4, 9))), Azure.Lighter(0.3f).Alpha(0.8f)).Shade(0.1f);
        p.Fill(Svg("M-130 0C-126-30-90-50-50-46C-20-60 30-60 60-44C96-50 130-30 130 0Z"), Down(lava.Lighter(0.2f), lava.Darker(0.2f)))
            .With(Oval(0, -44, 30, 8), Ink.Darker(0.2f))
            .With(Many(7, _ => Oval(d.Between(-100, 100), d.Between(-30, -6), d.Between(6, 12), 3)), lava.Lighter(0.35f)).Model();
        p.Fill(Many(6, i => Circle(-110 + i * 44, -4, d.Between(10, 16))), White.Alpha(0.9f));
    }
}
