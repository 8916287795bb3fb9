namespace Tavorin.Pictures.Motifs;

/// <summary>A frog of the village, wide-mouthed and bulge-eyed, in a rain cape or a tunic.</summary>
internal sealed class BoughFrog(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Lime, Green.Lighter(0.1f), Teal.Lighter(0.2f));
        p.Shadow(62);
        Woodfolk.Body(p, skin, pose);
        using var head = p.At(2, -146);
        p.Fill(Oval(4, 0, 40, 26) | Circle(-14, -22, 14) | Circle(20, -24, 14), skin).With(Oval(10, 12, 28, 10), Lemon.Lighter(0.2f)).Shade(0.2f).Shine(0.05f);
        p.Eye(-12, -24, 7);
        p.Eye(22, -26, 7);
        p.Stroke(Svg("M-8 6Q14 18 40 4"), Ink, 3);
    }
}
