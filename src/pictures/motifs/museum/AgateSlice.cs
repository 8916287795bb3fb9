namespace Tavorin.Pictures.Motifs;

/// <summary>A polished slice of agate hung on the wall, its rings of colour round a sparkling heart. Origin at its top.</summary>
internal sealed class AgateSlice : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b, c) = p.Paints();
        p.Stroke(Many(Line(0, 0, -30, 30), Line(0, 0, 30, 30)), Ink.Lighter(0.2f).Alpha(0.6f), 3);
        var rim = Blob(0, 30, 90, 60, 110, 150, 40, 230, -70, 210, -110, 120, -80, 50);
        p.Fill(rim, a).With(rim.Scaled(0.8f).Moved(0, 26), b).With(rim.Scaled(0.6f).Moved(0, 52), a.Lighter(0.3f)).With(rim.Scaled(0.42f).Moved(0, 76), c)
            .With(rim.Scaled(0.24f).Moved(0, 98), White).Shade(0.2f).Shine(0.15f);
    }
}
