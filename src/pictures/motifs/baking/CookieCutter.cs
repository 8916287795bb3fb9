/*
 * Turns one of four outlines into a tin band by stroking it three times: shadow, metal and
 * highlight. The number given also decides whether a biscuit lies inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tin cookie cutter lying on the board, seen from above: a heart, a star, a moon or a bell.</summary>
internal sealed class CookieCutter(int shape) : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        // The remainder picks the outline and 4 or more adds the biscuit, so 1 is an empty star
        // and 5 a filled one.
        var outline = (shape % 4) switch
        {
            0 => "M0 -20C-20-62-90-60-90-2C-90 40-30 70 0 96C30 70 90 40 90-2C90-60 20-62 0-20Z",
            1 => Star(0, 0, 96, 44).Rounded(8),
            2 => Circle(0, 0, 90) - Circle(44, -30, 76),
            _ => Svg("M-70 70Q-60 20-54-20C-48-72-22-88 0-88C22-88 48-72 54-20Q60 20 70 70Z") | Circle(0, 80, 16),
        };
        var tin = p.Dice.Pick(Coral, Teal, Blue, Violet, Green);
        // The heart, star and bell reach 96 below their centre, so this lift brings them down to
        // the origin.
        using var lay = p.At(0, -96);
        p.Fill(outline.Moved(6, 8).Thick(14), p.Palette.Shadow.Exact.Alpha(0.2f));
        p.Fill(outline.Thick(14), tin.Darker(0.15f)).Shine(0.3f, 0.5f);
        p.Fill(outline.Thick(5).Moved(-2, -2), tin.Lighter(0.35f));
        if (shape >= 4)
        {
            p.Fill(outline.Scaled(0.84f), Wood.Mix(Straw, 0.4f)).With(Many(5, i => Circle(-30 + i * 15, (i % 2 * 20) - 10, 5)), Cream).Shade(0.1f);
        }
    }
}
