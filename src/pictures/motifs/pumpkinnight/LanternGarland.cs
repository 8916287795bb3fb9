/*
 * Hangs four or five paper lanterns along one curve. The line is stroked first, then each lantern
 * is built about a point on it, with string, caps, paper and ribs in that order and a glow kept
 * for the finished picture.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sagging string of round paper lanterns; the origin is its left end, and it runs 240 to the right.</summary>
internal sealed class LanternGarland : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (sag, count) = (d.Between(30, 50), d.Count(4, 5));
        var line = Curve(0, 0, 60, sag * 0.8f, 120, sag, 180, sag * 0.8f, 240, 0);
        p.Stroke(line, Ink, 2.4f);
        // The two extra stations are the first and last, which the loop skips: four lanterns take
        // stations 1 to 4 out of 0 to 5.
        var stations = line.Stations(count + 2);
        var paints = d.Shuffled<Colour>(Orange, Coral, Gold, Violet, Lime, Red, Teal);
        for (var i = 1; i <= count; i++)
        {
            var (x, y, _) = stations[i];
            var (paper, tall) = (paints[i % paints.Length], d.Between(26, 34));
            using var lamp = p.At(x, y);
            p.Stroke(Line(0, 0, 0, 8), Ink, 2);
            p.Fill(Box(-8, 6, 16, 6, 2) | Box(-8, 10 + tall * 1.6f, 16, 6, 2), Ink);
            p.Fill(Oval(0, 12 + tall * 0.8f, tall * 0.75f, tall * 0.8f), Outward(paper.Lighter(0.6f).Exact, paper.Lighter(0.2f).Exact, paper.Exact))
                .Lines(Many(3, j => Oval(0, 12 + tall * 0.8f, tall * 0.75f * (0.2f + j * 0.35f), tall * 0.8f)), paper.Darker(0.25f).Exact, 1.6f);
            using (p.Finale())
            {
                p.Glow(0, 12 + tall * 0.8f, tall * 1.8f, paper.Lighter(0.4f).Exact, 0.3f);
            }
        }
    }
}
