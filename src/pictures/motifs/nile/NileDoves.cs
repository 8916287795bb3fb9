/*
 * Paints the same bird twice, the second further right, higher and at 0.8 of the size, so any
 * change to the shapes shows in both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of doves flying together, wings raised, rosy-grey.</summary>
internal sealed class NileDoves : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var grey = Steel.Mix(Pink, 0.25f);
        foreach (var (x, y, s) in new[] { (-50f, 0f, 1f), (60f, -50f, 0.8f) })
        {
            // Each bird is drawn around its own origin; the using scope ends the placement before
            // the next one begins.
            using (p.At(x, y, scale: s))
            {
                p.Fill(Svg("M-10-4Q-40-70-90-80Q-50-40-20 8Z") | Svg("M10-4Q30-60 70-90Q50-30 14 10Z"), grey.Lighter(0.1f)).With(Svg("M-90-80Q-70-70-60-60L-74-56Z"), Slate).Shade(0.2f);
                p.Fill(Oval(0, 0, 40, 14) | Poly(-36, 0, -64, -12, -64, 12), grey).Shade(0.2f);
                p.Fill(Circle(38, -6, 10), grey.Darker(0.1f));
                p.Fill(Poly(46, -8, 56, -4, 46, -2), Coral);
            }
        }
    }
}
