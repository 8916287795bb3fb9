namespace Tavorin.Pictures.Motifs;

/// <summary>A sagging cord of paper lanterns of many shapes and colours; the origin is its left end, and it runs 300 to the right.</summary>
internal sealed class LanternString(int count = 5) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var sag = d.Between(34, 60);
        var line = Curve(0, 0, 75, sag * 0.8f, 150, sag, 225, sag * 0.8f, 300, 0);
        p.Stroke(line, Ink, 2.6f);
        var stations = line.Stations(count + 2);
        var papers = d.Shuffled(FestivalTouches.Papers);
        var shapes = d.Shuffled<int>(0, 1, 2, 3, 4, 5);
        for (var i = 1; i <= count; i++)
        {
            var (x, y, _) = stations[i];
            using var lamp = p.At(x, y, 0, 300f / (count + 1) / 90 * d.Between(0.9f, 1.1f));
            p.PaperLanternAt(shapes[i % shapes.Length], papers[i % papers.Length], glow: 0.8f);
        }
    }
}
