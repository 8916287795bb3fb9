namespace Tavorin.Pictures.Motifs;

/// <summary>A platypus paddling at the surface: a sleek brown body, a flat tail and its grey duck bill.</summary>
internal sealed class OutbackPlatypus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark, Bark.Darker(0.1f), Wood.Darker(0.3f));
        p.Fill(Oval(-80, -6, 40, 14), fur.Darker(0.15f)).Shade(0.2f);
        p.Fill(Blob(-70, 0, -40, -36, 30, -40, 70, -20, 60, 4), fur).With(Many(6, _ => Leaf(0, 0, -14, 0, 2).Moved(d.Between(-40, 50), d.Between(-30, -10))), fur.Lighter(0.25f)).Shade(0.2f);
        p.Fill(Blob(66, -26, 110, -30, 124, -16, 110, -4, 70, -6), Slate.Lighter(0.05f)).Lines(Line(74, -14, 118, -16), Ink.Alpha(0.6f), 2).Shade(0.2f);
        p.Fill(Leaf(20, -4, 46, 8, 9) | Leaf(-30, -4, -10, 10, 8), fur.Darker(0.2f));
        p.Eye(62, -28, 3);
        p.Waterline(110);
    }
}
