namespace Tavorin.Pictures.Motifs;

/// <summary>A treasure chest raised from a wreck, its lid open on gold coins and a string of pearls, barnacles on its bands.</summary>
internal sealed class WreckChest : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Bark, Exhibits.Mahogany, Wood.Darker(0.2f));
        p.Shadow(110);
        p.Fill(Svg("M-100-120L-90-200C-60-240 60-240 90-200L100-120Z"), wood.Darker(0.15f)).With(Box(-12, -240, 24, 120), Exhibits.Brass.Darker(0.2f)).Shade(0.25f);
        p.Fill(Oval(0, -124, 96, 28), Gold).With(Many(10, i => Circle(-70 + i * 16, -132 + i % 3 * 6, 9)), Lemon).Model();
        p.Stroke(Curve(-60, -130, -20, -110, 30, -118, 70, -100), White, 7);
        p.Fill(Box(-104, -130, 208, 130, 8), wood).With(Box(-104, -96, 208, 14) | Box(-70, -130, 16, 130) | Box(54, -130, 16, 130), Exhibits.Brass.Darker(0.2f))
            .With(Box(-14, -90, 28, 30, 4), Gold).With(Many(5, i => Circle(-90 + i * 44, -20 - i % 2 * 40, 6)), Steel.Lighter(0.3f)).Shade(0.2f);
    }
}
