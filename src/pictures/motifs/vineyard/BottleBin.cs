/*
 * Paints the bin and its dark inside, then the bottle ends row by row, and last the front bricks,
 * which overlap the lowest row.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick bin of old bottles stacked on their sides, dusty, the odd one sealed in red wax.</summary>
internal sealed class BottleBin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(96);
        p.Fill(Box(-100, -180, 200, 180, 4), Brick.Darker(0.2f)).Round();
        p.Fill(Box(-88, -168, 176, 164, 2), Ink.Darker(0.1f));
        for (var row = 0; row < 6; row++)
        {
            // Even rows hold seven bottles and odd rows six, shifted by 12.5, so each upper bottle
            // rests between two below.
            for (var i = 0; i < 7 - row % 2; i++)
            {
                var (x, y) = (-76 + i * 25 + row % 2 * 12.5f, -18 - row * 26);
                p.Fill(Circle(x, y, 12), d.Pick(Forest.Darker(0.2f), Green.Darker(0.35f), Plum.Darker(0.3f))).With(Circle(x, y, 5), d.Chance(0.2f) ? Red : Gold.Darker(0.2f)).With(Circle(x - 4, y - 5, 3), White.Alpha(0.35f));
            }
        }

        p.Fill(Box(-100, -180, 200, 14, 3) | Box(-100, -10, 200, 10, 2), Brick).Shade(0.1f);
        p.Stroke("M60-168Q70-140 88-150", White.Alpha(0.5f), 1.4f);
    }
}
