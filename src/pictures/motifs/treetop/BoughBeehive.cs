namespace Tavorin.Pictures.Motifs;

/// <summary>A straw beehive skep hanging from a branch by a cord, with bees about it; the origin at the hook.</summary>
internal sealed class BoughBeehive : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, 0, 0, 40), Bark, 4);
        p.Fill(Svg("M0 40C-40 40-70 100-70 170H70C70 100 40 40 0 40Z"), Woodfolk.Thatch).Lines(Many(5, i => Line(-80, 70 + i * 22, 80, 70 + i * 22)), Woodfolk.Thatch.Darker(0.3f), 4).Round();
        p.Fill(Arch(-14, 130, 28, 40), Ink.Lighter(0.1f));
        p.Fill(Many(3, i => Oval(-80 + i * 70, 60 + i * 30, 12, 8)), Gold).Lines(Many(3, i => Line(-84 + i * 70, 54 + i * 30, -84 + i * 70, 66 + i * 30)), Ink, 3);
        p.Fill(Many(3, i => Oval(-80 + i * 70, 50 + i * 30, 8, 6)), White.Alpha(0.8f));
    }
}
