/*
 * Puts up the post and lays the board over it, with border and symbol drawn about the board's
 * centre.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A yellow warning sign on its post, showing the falling snow.</summary>
internal sealed class AvalancheSign : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-7, -170, 14, 172, 3), Steel.Darker(0.15f)).Round();
        using (p.At(0, -220))
        {
            // The lower corner falls at about -220 + 70 = -150, hiding the post's top end at -170.
            p.Fill(Poly(0, -70, 70, 0, 0, 70, -70, 0).Rounded(8), Lemon.Darker(0.05f)).Shade(0.2f);
            p.Stroke(Poly(0, -60, 60, 0, 0, 60, -60, 0).Rounded(6), Ink, 5);
            p.Fill(Poly(-34, 24, 30, 24, -10, -24) | Circle(18, -16, 9) | Circle(28, 0, 6), Ink);
        }
    }
}
