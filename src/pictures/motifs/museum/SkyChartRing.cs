namespace Tavorin.Pictures.Motifs;

/// <summary>A round chart of the night sky in a brass ring, its stars joined in figures. Origin at its top.</summary>
internal sealed class SkyChartRing : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stars = Enumerable.Range(0, 9).Select(i => Polar(0, 120, d.Between(20, 90), i * 40 + d.Near(0, 12))).ToArray();
        p.Fill(Circle(0, 120, 120), Exhibits.Brass).Model();
        p.Fill(Circle(0, 120, 104), Down(Navy.Darker(0.2f), Violet.Darker(0.3f)))
            .Lines(Many(Line([.. stars[..5].SelectMany(s => s)]), Line([.. stars[5..].SelectMany(s => s)])), Azure.Lighter(0.3f).Alpha(0.8f), 3)
            .With(Many(9, i => Star(stars[i][0], stars[i][1], 10, 4, 4)), Lemon).With(Many(20, i => Circle(d.Between(-80, 80), d.Between(50, 190), 2.5f)), White.Alpha(0.7f));
    }
}
