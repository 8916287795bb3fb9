namespace Tavorin.Pictures.Motifs;

/// <summary>A drummer sitting cross-legged behind a tall carved drum.</summary>
internal sealed class WarmIslandDrummer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, wrap, wood) = (d.Pick(Wood, Wood.Darker(0.25f)), d.Pick(Red, Teal, Blue), d.Pick(Wood.Darker(0.2f), Bark));
        p.Shadow(80);
        p.Fill(Oval(-30, -14, 44, 14), wrap).Lines(Many(4, i => Line(-64 + i * 20, -22, -60 + i * 20, -6)), Cream, 2.4f).Shade(0.1f);
        p.Fill(Svg("M-50-20C-54-60-46-96-30-104H-6C6-96 10-60 6-20Z"), skin).Shade(0.12f).Shine(0.04f);
        p.Fill(Circle(-20, -118, 17), skin).With(Svg("M-36-122C-36-140-4-142-4-124Q-20-132-36-122Z"), Ink.Mix(Bark, 0.3f)).Shade(0.08f);
        p.Fill(Circle(-12, -120, 1.8f), Ink);
        p.Fill(Svg("M20-150C18-100 26-50 30 0H80C84-50 92-100 90-150Z"), wood)
            .With(Many(3, i => Box(20, -120 + i * 36, 72, 6)), Gold.Mix(wood, 0.3f))
            .With(Many(4, i => Poly(30 + i * 15, -108, 38 + i * 15, -92, 46 + i * 15, -108)), Cream.Mix(wood, 0.4f)).Round();
        p.Fill(Oval(55, -150, 36, 8), Straw.Mix(Cream, 0.4f));
        p.Stroke(Oval(55, -150, 36, 8), wood.Darker(0.3f), 3);
        p.Fill(Curve(-10, -96, 20, -110, 40, -146).Limb(9, 7) | Curve(-28, -96, 10, -130, 60, -156).Limb(9, 7), skin.Lighter(0.05f));
    }
}
