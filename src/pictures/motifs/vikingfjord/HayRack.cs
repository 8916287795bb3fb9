namespace Tavorin.Pictures.Motifs;

/// <summary>A fence of poles and wires hung thick with drying hay, as the fjord farms dry it.</summary>
internal sealed class HayRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hay = d.Pick(Straw, Straw.Mix(Lime, 0.3f), Gold.Mix(Straw, 0.5f));
        p.Shadow(120);
        p.Stroke(Many(4, i => Line(-110 + i * 73, 0, -110 + i * 73, -140)), Bark, 7);
        p.Fill("M-120-140Q-60-130 0-140Q60-150 120-140L126-30Q60-40 0-28Q-60-20-126-30Z", hay)
            .Lines(Many(24, i => Line(-118 + i * 10, -138, -122 + i * 10.5f, -30)), hay.Darker(0.25f), 2).Lines(Many(4, i => Line(-124, -120 + i * 26, 124, -120 + i * 26)), hay.Lighter(0.2f), 2).Shade(0.2f);
        p.Fill(Many(4, i => Oval(-110 + i * 73, -144, 6, 4)), Bark.Darker(0.2f));
    }
}
