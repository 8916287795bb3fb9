namespace Tavorin.Pictures.Motifs;

/// <summary>The tea seller's great brass urn on its stand, a little teapot warming on top and a tap at the front.</summary>
internal sealed class PlayTeaUrn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brass = d.Pick(Exhibits.Brass, Exhibits.Brass.Darker(0.1f), Coral.Darker(0.1f));
        p.Shadow(140);
        p.Fill(Poly(-90, 0, -60, -90, 60, -90, 90, 0), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-110-100C-140-200-120-330-60-380L60-380C120-330 140-200 110-100Z"), brass).With(Many(3, i => Box(-140, -330 + i * 80, 280, 10)), brass.Darker(0.2f)).Model();
        p.Fill(Box(-70, -420, 140, 44, 10), brass.Darker(0.1f)).Shade(0.2f);
        p.Fill(Oval(0, -460, 50, 36) | Svg("M40-470C70-480 80-500 76-520L60-470Z"), d.Pick(Blue, Teal, Red)).With(Box(-50, -464, 100, 8), Gold).Model();
        p.Fill(Box(100, -190, 60, 20, 6) | Box(140, -190, 16, 40, 4), brass.Darker(0.15f)).Shade(0.2f);
        p.Fill(Many(2, i => Leaf(-80 + i * 160, -110, -96 + i * 192, -40, 12)), Ink.Lighter(0.2f));
    }
}
