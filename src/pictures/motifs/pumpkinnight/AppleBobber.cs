namespace Tavorin.Pictures.Motifs;

/// <summary>A child bent double over the tub with hands clasped behind, trying to catch an apple in their teeth.</summary>
internal sealed class AppleBobber : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair, top) = (d.Pick(Costume.Skins), d.Pick(Costume.Hairs), d.Pick(Teal, Coral, Gold, Violet, Green));
        p.Shadow(60);
        p.StrideLegs(-84, Navy.Lighter(0.1f), d.Pick(Red, Wood, Ink));
        p.Fill("M-26-86Q-30-100-20-112L46-170Q60-176 64-160L76-120Q66-90 24-84Z", top).With(Many(4, i => Box(-20 + i * 22, -170, 8, 100).Turned(-50, 30, -130)), top.Lighter(0.25f)).Shade(0.18f).Shine(0.05f);
        p.Stroke("M30-130Q6-118-4-96", top.Darker(0.15f), 13);
        p.Fill(Circle(-6, -92, 8), skin);
        p.Fill(Box(-30, -100, 68, 18, 6).Turned(-20, 4, -90), Navy.Lighter(0.1f));
        using var head = p.At(70, -168, 70);
        p.Fill(Puff(-4, -4, 32, 30, 8, d), hair);
        p.RosyFace(4, 2, skin, 26);
    }
}
