/*
 * Paints the mother and her brood from left-facing tail to right-facing bill, then lays the
 * waterline over them last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mother duck paddling with three ducklings in a row behind her.</summary>
internal sealed class MallardFamily : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Oval(40, -24, 44, 22), Wood.Lighter(0.1f)).Model();
        p.Fill(Circle(80, -56, 16), Forest).Model();
        p.Fill(Poly(92, -54, 112, -50, 92, -46), Gold);
        p.Eye(84, -60, 2.5f);
        for (var i = 0; i < 3; i++)
        {
            // Spots fall at -30, -76 and -122; a duckling's head reaches x + 23, so the second
            // stops at -53, clear of the first one's body at -48.
            var x = -30 - i * 46;
            p.Fill(Oval(x, -12, 18, 11) | Circle(x + 14, -26, 9), Lemon).Model();
            p.Fill(Poly(x + 22, -26, x + 30, -24, x + 22, -22), Orange);
        }

        p.Waterline(120);
    }
}
