namespace Tavorin.Pictures.Motifs;

/// <summary>A snow bunting, white with a chestnut cap and black wing bars, perched on a stone.</summary>
internal sealed class ColdSnowBunting : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Blob(-60, 0, -50, -40, 0, -48, 50, -36, 60, 0), Slate.Lighter(0.2f)).Model();
        p.Stroke("M-6-46L-10-60M8-46L6-60", Ink, 3);
        p.Fill("M-60-84L-96-96L-92-80Z", Ink);
        p.Fill("M-64-82C-60-120 10-130 30-104C40-84 20-60-10-60Q-60-64-64-82Z", White).With(Svg("M-60-90Q-20-110 10-100Q-10-80-56-76Z"), Ink).With(Svg("M-30-104Q-10-98 10-102"), Ink).Shade(0.16f);
        p.Fill(Circle(28, -112, 18), White).With(Svg("M12-124Q28-136 44-120Q30-118 14-116Z"), Wood).Shade(0.1f);
        p.Fill(Poly(44, -114, 56, -110, 44, -106), Gold);
        p.Eye(34, -114, 2.8f);
    }
}
