/*
 * Draws a narrow house whose floors, width, gable, colours and window shape come from the dice.
 * The eaves height follows from the floor count, and the gable, chimney and windows are all placed
 * from it. The ground floor always takes the bottom 50.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall, narrow house with a gable to the street, made to stand in rows.</summary>
internal sealed class TownHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (d, floors, half) = (p.Dice, p.Dice.Count(2, 3), p.Dice.Between(42, 54));
        // Two floors put the eaves at -134, three at -176.
        var (wall, trim, eaves) = (d.Pick(d.Pick(Pastels), d.Pick(Pastels), d.Pick(Brights).Lighter(0.12f)), d.Pick(Brights), -50 - floors * 42);
        // The outlines are drawn 50 to each side, so half / 50 fits them to the wall.
        var gable = Svg(d.Pick("M-50 0L0-56L50 0", "M-50 0v-16h14v-16h14v-16h12v-10h20v10h12v16h14v16h14v16", "M-50 0Q-24-6-24-34Q-22-56 0-56Q22-56 24-34Q24-6 50 0"))
            .Scaled(half / 50, 1).Moved(0, eaves + 1);
        p.Fill(Box(half - 26, eaves - 48, 13, 48), Brick).With(Box(0, eaves - 48, 60, 5), Ink);
        p.Fill(gable | Box(-half, eaves, half * 2, -eaves), Down(wall.Lighter(0.15f), wall))
            .With(Box(-half, -50, half * 2, 50), wall.Darker(0.16f)).Lines(Line(-half, -50, half, -50), Cream, 3).Shade(0.11f);
        p.Stroke(gable, d.Pick(Cream, Ink.Lighter(0.1f), Brick), 6);
        p.Window(Circle(0, eaves - 20, 8));
        var (bays, arched) = (half > 48 ? 3 : 2, d.Chance(0.4f));
        for (var i = 0; i < floors * bays; i++)
        {
            // Integer division picks the row and the remainder the column. With half = 45 and two
            // bays, the left edges are -28.25 and 12.25; the -8 centres a window 16 wide.
            var (x, y) = ((i % bays - (bays - 1) / 2f) * half * 1.8f / bays - 8, eaves + 10 + i / bays * 41);
            p.Window(arched ? Arch(x, y, 16, 26) : Box(x, y, 16, 25));
        }

        p.Fill(Arch(-half + 10, -38, 21, 38), trim.Darker()).With(Circle(-half + 26, -17, 1.8f), Gold);
        p.Window(Box(-2, -28, half - 10, 19));
        p.Fill(Poly(-5, -46, half - 8, -46, half - 3, -31, -10, -31).Rounded(3), trim).With(Many(4, i => Box(-5 + i * 14, -46, 7, 16)), Cream);
    }
}
