/*
 * Hangs pairs of crackers down a cord, with a knot near the hook and a tassel at the foot. The
 * random count sets the cord's length, the number of pairs and the tassel's height, so a new
 * spacing of 22 must be changed in all three.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A braid of little red firecrackers hanging from a knot, ready for midnight; the origin is the hook.</summary>
internal sealed class Firecrackers : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var count = d.Count(7, 10);
        p.Stroke(Line(0, 0, 0, count * 22 + 30), Gold.Darker(0.2f), 3);
        for (var i = 0; i < count; i++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Each cracker leans 40 degrees to its own side; closing the scope on every pass
                // keeps the offsets from adding up.
                using var cracker = p.At(side * 12, 40 + i * 22, side * 40);
                p.Fill(Box(-7, -14, 14, 28, 3), FestivalTouches.Lacquer).With(Box(-7, -14, 14, 5), Gold).Round();
            }
        }

        p.Fill(Svg("M0 14L-18 0L0-14L18 0Z").Moved(0, 22), Gold).Shine(0.3f);
        p.Fill(Svg("M-8 0H8L14 34H-14Z").Moved(0, count * 22 + 36), FestivalTouches.Lacquer.Lighter(0.1f)).Lines(Line(-4, count * 22 + 44, -6, count * 22 + 70) | Line(4, count * 22 + 44, 6, count * 22 + 70), Gold, 2);
    }
}
