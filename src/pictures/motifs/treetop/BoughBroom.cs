namespace Tavorin.Pictures.Motifs;

/// <summary>A twig broom leaning on its handle, bound with cord.</summary>
internal sealed class BoughBroom : Motif
{
    public override void Draw(Pen p)
    {
        using var lean = p.At(0, 0, 14);
        p.Shadow(50);
        p.Fill(Box(-7, -300, 14, 220, 6), Wood).Round();
        p.Fill(Svg("M-20-90H20L54 0H-54Z"), Woodfolk.Thatch).Lines(Many(8, i => Line(-16 + i * 4.5f, -90, -50 + i * 14, 0)), Woodfolk.Thatch.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Box(-22, -96, 44, 14, 4), Red);
    }
}
