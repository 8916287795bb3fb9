/*
 * Gathers sixteen small marks into a list before painting the slab, so that a single fill can
 * carve them in one darker shade of the stone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-topped stone tablet carved with a winged sun and rows of little pictures, on its own low base.</summary>
internal sealed class PlayStela : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x8A7AA0, 0x7A8A6A, 0xA07A60);
        p.Shadow(90);
        p.Fill(Box(-100, -30, 200, 30, 4), PlayKit.Ebony.Lighter(0.2f)).Shade(0.2f);
        var marks = new List<Shape>();
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                // Columns at x -54, -18, 18 and 54 centre the grid on the slab; rows run from y
                // -190 to -82.
                var (x, y) = (-54 + col * 36, -190 + row * 36);
                // Equal shapes fall along diagonals: row 0, column 1 and row 1, column 0 are both
                // triangles.
                marks.Add(((row + col) % 3) switch
                {
                    0 => Circle(x, y, 9),
                    1 => Poly(x - 10, y + 10, x, y - 10, x + 10, y + 10),
                    _ => Box(x - 4, y - 10, 8, 20, 3) | Box(x - 10, y - 2, 20, 6, 3),
                });
            }
        }

        p.Fill(Arch(-80, -300, 160, 270), Down(stone.Lighter(0.1f), stone.Darker(0.1f)))
            .With(Circle(0, -254, 14) | Leaf(-10, -254, -66, -262, 16) | Leaf(10, -254, 66, -262, 16), PlayKit.Gilt)
            .With(Many([.. marks]), stone.Darker(0.3f)).Shade(0.25f);
    }
}
