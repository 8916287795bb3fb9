/*
 * Chooses a case outline and a matching list of butterfly places, then paints frame, backing,
 * insects and glass in that order. All measurements are taken from the case's centre at the
 * origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glazed case of pinned butterflies on the wall: a wide one of three, a round one of one great wing, or a tall one of four in a column.</summary>
internal sealed class PlayButterflyCase(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Exhibits.Mahogany, Ink.Lighter(0.15f), Forest.Darker(0.2f));
        // Only the first arm names the array type; the bracketed lists in the others take theirs
        // from it. A kind other than 0 or 1 gives the tall case.
        var (box, spots) = kind switch
        {
            0 => (Box(-150, -90, 300, 180, 8), new (float X, float Y, float S)[] { (-95, 0, 1), (0, 0, 1.1f), (95, 0, 1) }),
            1 => (Circle(0, 0, 110), [(0, 0, 2)]),
            _ => (Box(-60, -180, 120, 360, 8), [(0, -120, 0.9f), (0, -40, 0.9f), (0, 40, 0.9f), (0, 120, 0.9f)]),
        };
        p.Fill(box, frame).Shade(0.2f);
        // Scaling about the origin keeps the border even only because the boxes are centred there:
        // the wide case keeps 18 on every side.
        var inner = kind == 1 ? Circle(0, 0, 94) : box.Transformed(SKMatrix.CreateScale(0.88f, kind == 0 ? 0.8f : 0.94f));
        p.Fill(inner, Cream);
        Colour[] hues = [Azure, Coral, Orange, Violet, Lime, Gold];
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y, s) = spots[i];
            var hue = hues[(i + d.Count(0, 6)) % 6];
            var wings = Oval(x - 22 * s, y - 12 * s, 20 * s, 18 * s) | Oval(x + 22 * s, y - 12 * s, 20 * s, 18 * s) | Oval(x - 16 * s, y + 16 * s, 14 * s, 12 * s) | Oval(x + 16 * s, y + 16 * s, 14 * s, 12 * s);
            p.Fill(wings, hue).With(Circle(x - 24 * s, y - 14 * s, 6 * s) | Circle(x + 24 * s, y - 14 * s, 6 * s), Ink.Alpha(0.7f)).Shade(0.15f);
            p.Fill(Oval(x, y, 4 * s, 22 * s), Ink);
        }

        p.Fill(inner, White.Alpha(0.12f)).With(Leaf(-30, 40, 20, -60, 8), White.Alpha(0.4f));
    }
}
