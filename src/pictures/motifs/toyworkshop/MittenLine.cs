/*
 * Pegs five woollens along a curve that serves both as the drawn line and as the source of their
 * positions.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Mittens, socks and a hat pegged to dry on a line between two posts.</summary>
internal sealed class MittenLine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(140);
        p.Stroke("M-140 0V-170M140 0V-170", Wood.Darker(0.2f), 9);
        var line = Curve(-140, -160, 0, -130, 140, -160);
        p.Stroke(line, Ink, 2);
        // Skipping the first station keeps the washing off the left post.
        foreach (var (i, at) in line.Stations(7).Skip(1).Take(5).Index())
        {
            // The remainder keeps the index within 0 to 9: i = 4 with a roll of 9 gives 21 % 10 =
            // 1.
            var wool = Brights[(i * 3 + d.Count(0, 9)) % 10];
            using (p.At(at.X, at.Y + 4, d.Near(0, 6)))
            {
                var shape = (i % 3) switch
                {
                    0 => Svg("M-12 0H12V30Q20 34 18 44Q14 54 2 50Q-12 50-12 36Z"),
                    1 => Svg("M-10 0H10V36L24 44Q28 56 16 56H-10Z"),
                    _ => Svg("M-16 40C-18 10-8 0 0 0S18 10 16 40Z"),
                };
                p.Fill(shape, wool).With(Box(-20, 0, 40, 9), Cream).With(Many(2, k => Box(-20, 18 + k * 10, 40, 3)), Cream.Alpha(0.6f)).Shade(0.2f);
                p.Fill(Box(-3, -6, 6, 12, 2), Wood);
            }
        }
    }
}
