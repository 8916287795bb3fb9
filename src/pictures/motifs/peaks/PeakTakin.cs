namespace Tavorin.Pictures.Motifs;

/// <summary>A golden takin of the bamboo slopes: stocky, shaggy gold, with a big Roman nose and curled horns.</summary>
internal sealed class PeakTakin : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Gold.Mix(Wood, 0.3f), Straw.Darker(0.1f), Gold.Darker(0.15f));
        p.Shadow(100);
        p.Fill(Box(-70, -60, 26, 60, 8) | Box(-40, -56, 24, 56, 8) | Box(40, -60, 26, 60, 8) | Box(66, -56, 24, 56, 8), Bark);
        p.Fill(Svg("M-100-70C-104-130-40-150 20-144C80-150 110-120 104-80C96-50 60-46 0-50C-60-46-96-40-100-70Z"), coat).Shade(0.2f).Shine(0.05f, 0.2f);
        p.Fill(Svg("M86-126C110-136 144-120 150-90C154-64 140-50 124-54C104-62 90-90 86-126Z"), coat.Darker(0.15f)).With(Oval(138, -66, 16, 12), Bark).Shade(0.2f);
        p.Stroke(Svg("M100-124C96-150 116-156 122-140M118-128C120-156 142-156 140-136"), Bark.Darker(0.3f), 7);
        p.Eye(120, -102, 3.6f);
    }
}
