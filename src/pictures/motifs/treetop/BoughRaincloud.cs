namespace Tavorin.Pictures.Motifs;

/// <summary>A plump grey rain cloud with drops falling from it; the origin at its middle.</summary>
internal sealed class BoughRaincloud : Motif
{
    public override void Draw(Pen p)
    {
        var grey = p.Dice.Pick(Slate.Lighter(0.25f), Navy.Lighter(0.4f), Steel.Darker(0.15f));
        p.Fill(Many(5, i => Oval(-48 + i * 24, 60 + (i % 2) * 24, 6, 12)), Azure);
        p.Fill(Circle(-60, 0, 44) | Circle(0, -30, 60) | Circle(60, -6, 46) | Box(-100, -10, 200, 44, 22), grey).Shade(0.25f).Shine(0.05f);
    }
}
