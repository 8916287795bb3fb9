namespace Tavorin.Pictures.Motifs;

/// <summary>A low round tray table of hammered brass set with a pot of mint tea and little gilded glasses.</summary>
internal sealed class PlayTeaTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Stroke(Many(Line(-80, 0, -40, -70), Line(80, 0, 40, -70), Line(0, 0, 0, -70)), Wood.Darker(0.2f), 8);
        p.Fill(Oval(0, -80, 130, 26), Exhibits.Brass).With(Oval(0, -84, 110, 18), Exhibits.Brass.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Svg("M-30-90C-46-110-40-150 0-150C40-150 46-110 30-90Z") | Svg("M30-130C60-140 70-160 66-176L52-130Z"), d.Pick(Steel, Teal, Red)).Model();
        p.Fill(Many(3, i => Box(50 + i * 0, -126, 0, 0)) | Many(3, i => Poly(48 + i * 28 - 20, -120, 48 + i * 28 - 8, -120, 48 + i * 28 - 10, -92, 48 + i * 28 - 18, -92)), Azure.Lighter(0.3f).Alpha(0.8f)).With(Many(3, i => Box(48 + i * 28 - 20, -112, 12, 6)), Gold);
        p.Fill(Leaf(-4, -156, 10, -184, 8), Green);
    }
}
