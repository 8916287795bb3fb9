/*
 * Chooses one of two complete poses, draws the elf, and then reads the arm back from the figure to
 * place the snowball.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf in a knitted hood, winding up to throw a snowball.</summary>
internal sealed class SnowballElf(bool crouched = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(52);
        var figure = crouched
            ? new ElfFigure(new(0, -44), 24, [40, -70, 62, -64], [-10, -96, -34, -112]) { Cap = ElfCap.Hood, Legs = [[-20, -24, -28, 0], [20, -26, 26, 0]] }
            : new ElfFigure(new(0, -58), -10, [28, -98, 44, -118], [-22, -110, -36, -138]) { Cap = ElfCap.Hood, Legs = [[-12, -30, -24, 0], [14, -30, 24, 0]] };
        figure.Draw(p);
        // Points are stored as flat x, y pairs, so indexes 2 and 3 are the arm's second point, and
        // the ball follows it in either pose.
        var hand = figure.NearArm;
        p.Fill(Circle(hand[2] - 4, hand[3] - 8, 12), White).Shade(0.3f);
    }
}
