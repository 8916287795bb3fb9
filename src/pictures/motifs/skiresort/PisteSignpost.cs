/*
 * Sets three boards on the post, pointing right, left and right, in shuffled piste colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A signpost at a junction of pistes, its boards in blue, red and black with arrows.</summary>
internal sealed class PisteSignpost : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Fill(Box(-8, -220, 16, 222, 4), Steel.Darker(0.1f)).Round();
        Colour[] grades = [Blue, Red, Ink, Green];
        // Taking the first three of four shuffled colours means no two boards match and one grade
        // is left out.
        var order = d.Shuffled<Colour>(grades);
        for (var i = 0; i < 3; i++)
        {
            var (y, right) = (-210 + i * 44, i % 2 == 0);
            var board = right ? Poly(-40, y, 70, y, 88, y + 18, 70, y + 36, -40, y + 36) : Poly(40, y, -70, y, -88, y + 18, -70, y + 36, 40, y + 36);
            p.Fill(board.Rounded(4), order[i]).With(Circle(right ? -22 : 22, y + 18, 11), White).Lines(Line(right ? -4 : 4, y + 18, right ? 56 : -56, y + 18), White, 4).Shade(0.2f);
        }

        // The snow lies along the top board's straight edge, which depends on board 0 pointing
        // right and starting at y = -210.
        p.SnowOn(Line(-40, -212, 70, -212), 7);
    }
}
