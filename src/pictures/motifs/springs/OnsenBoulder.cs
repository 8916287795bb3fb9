namespace Tavorin.Pictures.Motifs;

/// <summary>A mossy boulder of dark volcanic rock with snow on its crown: broad (false) or a tall standing stone (true).</summary>
internal sealed class OnsenBoulder(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick<Colour>(0x6E5E6A, 0x7A6258, 0x5E6A7A);
        p.Shadow(tall ? 60 : 100);
        var shape = tall ? Svg("M-50 0C-70-80-40-200 0-210C40-200 70-80 50 0Z") : Svg("M-100 0C-110-60-50-110 10-100C70-96 110-50 100 0Z");
        p.Fill(shape, rock).With(Many(5, _ => Puff(d.Between(-60, 60), d.Between(-40, -10), 18, 8, 4, d)), Forest.Mix(Lime, 0.3f)).Shade(0.3f).Shine(0.05f);
        p.SnowCap(shape, tall ? 22 : 16);
    }
}
