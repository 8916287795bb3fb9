namespace Tavorin.Pictures.Motifs;

/// <summary>A bottle tree in the yard: a bare cedar post whose stubby branches each wear a cobalt or green glass bottle that glints.</summary>
internal sealed class YardBottleTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill(Box(-10, -300, 20, 300, 6), Bark.Lighter(0.15f)).Round();
        var spots = new[] { (-1, -260f), (1, -240f), (-1, -200f), (1, -170f), (-1, -130f), (1, -100f), (-1, -60f) };
        foreach (var (side, y) in spots)
        {
            p.Stroke(Line(0, y + 20, side * 50, y - 10), Bark.Lighter(0.15f), 7);
            var glass = d.Pick(Blue, Blue.Lighter(0.2f), Teal, Green, Blue.Darker(0.1f));
            using var bottle = p.At(side * 56, y - 14, side * 150);
            p.Fill(Box(-12, -20, 24, 44, 10) | Box(-5, -40, 10, 24, 3), glass.Alpha(0.9f)).Lines(Line(-6, -14, -6, 16), White.Alpha(0.6f), 3).Round();
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(-56, -270, 10, 2, 4) | Star(56, -180, 10, 2, 4) | Star(-56, -74, 10, 2, 4), White.Exact);
        }
    }
}
