namespace Tavorin.Pictures.Motifs;

/// <summary>An oak barrel lying on its wooden cradle, its chalked end towards us, a tap at its head.</summary>
internal sealed class CellarBarrel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var oak = d.Pick(Vintage.Oak, Vintage.Oak.Lighter(0.1f), Wood.Darker(0.1f));
        p.Shadow(100);
        p.Fill(Poly(-90, 0, -70, -40, 70, -40, 90, 0), Bark).Shade(0.2f);
        p.Fill(Oval(0, -110, 90, 90), Down(oak.Lighter(0.1f), oak.Darker(0.15f))).Lines(Many(7, i => Line(-72 + i * 24, -190, -72 + i * 24, -30)), oak.Darker(0.3f), 2)
            .With(Oval(0, -110, 90, 90) - Oval(0, -110, 78, 78), Vintage.Hoop).Lines(Line(-90, -110, 90, -110), oak.Darker(0.3f).Alpha(0.5f), 3).Model();
        p.Stroke(Svg("M-40-130h30M-40-112h50"), White.Alpha(0.75f), 4);
        p.Fill(Box(-8, -58, 16, 24, 3), HomeDetails.Brass).Round();
        p.Fill(Box(-4, -36, 8, 12, 2), HomeDetails.Brass.Darker(0.2f));
    }
}
