/*
 * Draws tail, body and legs in picture coordinates, then moves the origin to the head for the
 * rest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spotted ranch dog, sitting up alert with a red collar and one ear flopped.</summary>
internal sealed class RanchDog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Coat and spot come as one pair, so a pick can't put a spot on a coat of the same colour.
        var (coat, spot) = d.Pick((White.Darker(0.06f), WestTouches.Charcoal.Lighter(0.2f)), (Wood.Lighter(0.2f), White), (Bark.Lighter(0.1f), Cream), (Slate.Lighter(0.25f), WestTouches.Charcoal));
        p.Shadow(70);
        p.Fill(Curve(-40, -20, -80, -20, -90, -50).Limb(14, 8), coat.Darker(0.1f));
        p.Fill("M-50 0Q-64-60-20-100Q10-120 30-100Q44-50 34 0Z", coat).With(Oval(-30, -40, 22, 26), spot).Shade(0.16f);
        p.Fill(Box(10, -60, 16, 60, 7) | Oval(-40, -8, 24, 10), coat.Darker(0.08f)).Shade(0.2f);
        // Stays in force to the end of the method, so later shapes count from (14, -130): the
        // collar at y 22 sits near -108.
        using var head = p.At(14, -130, -6);
        p.Fill(Svg("M-26-10Q-30 30-16 30Q-10 10-12-10Z"), spot);
        p.Fill("M-28 0Q-28-34 0-34Q30-34 34-6L56 6Q60 18 46 22L10 26Q-28 24-28 0Z", coat).With(Oval(-4, -14, 14, 12), spot).Shade(0.15f);
        p.Fill(Poly(14, -30, 24, -60, 32, -24), coat.Darker(0.1f));
        p.Fill(Circle(56, 10, 6), WestTouches.Charcoal);
        p.Eye(14, -8, 4);
        p.Fill(Box(-26, 22, 50, 10, 4).Turned(10), Red).With(Circle(0, 36, 5), WestTouches.Brass);
    }
}
