namespace Tavorin.Pictures.Motifs;

/// <summary>A chart of the islands pinned to the panelling, with a dotted course and a red cross where the treasure lies.</summary>
internal sealed class WallChart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paper = Straw.Lighter(0.4f);
        p.Fill("M-110-160Q-90-170-60-160T0-164T60-158T110-164L116 0Q80 8 40 0T-40 4T-114 0Z", paper)
            .With(Blob(-80, -120, -40, -136, 0, -120, 10, -90, -30, -70, -70, -80), Lime.Mix(Straw, 0.3f))
            .With(Blob(30, -60, 70, -80, 90, -40, 50, -20), Lime.Mix(Straw, 0.3f))
            .With(Many(12, i => Circle(-40 + i * 9, -78 + i * 5 + d.Between(-3, 3), 2.4f)), Red)
            .Lines(Line(54, -58, 70, -42) | Line(70, -58, 54, -42), Red, 5)
            .Lines(Star(-70, -30, 22, 4, 8), Navy.Alpha(0.7f), 2).Shade(0.12f, 0.14f);
        p.Fill(Circle(-100, -150, 6) | Circle(104, -152, 6) | Circle(-102, -8, 6) | Circle(106, -8, 6), Red.Darker(0.1f)).Shine(0.3f);
    }
}
