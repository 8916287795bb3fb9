namespace Tavorin.Pictures.Motifs;

/// <summary>A washbasin on its pedestal, with a tap and a bar of soap on the rim.</summary>
internal sealed class PedestalBasin : Motif
{
    public override void Draw(Pen p)
    {
        var (d, china) = (p.Dice, p.Dice.Pick(Mint, Azure.Lighter(0.2f), Pink, Lemon));
        p.Shadow(70);
        p.Fill("M-40 0Q-30-100-26-190H26Q30-100 40 0Z", china.Darker(0.08f)).Round();
        p.Stroke("M-10-276V-300Q-10-312 4-312H30V-298", Steel, 10);
        p.Fill("M-120-270H120Q116-190 0-186Q-116-190-120-270Z", china).With(Box(-120, -280, 240, 16, 8), china.Lighter(0.3f)).Round(0.3f);
        p.Fill(Box(54, -294, 40, 18, 8), d.Pick(Coral, Violet, Gold)).Shade(0.2f);
    }
}
