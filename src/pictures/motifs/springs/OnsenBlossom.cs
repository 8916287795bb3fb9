namespace Tavorin.Pictures.Motifs;

/// <summary>A spring tree in flower by the thawing stream: a cherry in pink clouds (false), or a crooked plum with red buds on bare twigs (true).</summary>
internal sealed class OnsenBlossom(bool plum = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bark = Bark.Mix(Ink, 0.25f);
        p.Shadow(110);
        p.Fill(Svg("M0 0C-10-80 30-140 0-220").Limb(30, 22, 12), bark);
        var boughs = Svg("M0-140C-50-160-90-200-120-210M6-170C50-190 90-180 130-220M-4-210C-20-250-10-280-30-310");
        p.Fill(boughs.Thick(10), bark);
        if (plum)
        {
            p.Fill(Many(34, _ => Circle(d.Between(-130, 130), d.Between(-320, -150), d.Between(6, 10))), d.Pick<Colour>(Red, Coral, Pink)).Shade(0.2f);
            p.SnowCap(boughs.Thick(10), 5);
            return;
        }

        var pink = d.Pick<Colour>(Pink, 0xF7BFD0);
        p.Fill(Many(9, i => Puff(-120 + i % 3 * 120 + d.Near(0, 20), -300 + i / 3 * 60, 70, 44, 7, d)), pink).Shade(0.25f).Shine(0.06f);
        p.Fill(Many(20, _ => Circle(d.Between(-160, 160), d.Between(-360, -180), 5)), White.Alpha(0.8f));
    }
}
