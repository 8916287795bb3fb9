/*
 * Builds the bird from fixed coordinates with no dice, going from legs and tail through body and
 * neck to the head details.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A proud farmyard rooster with a red comb and a sickle tail of green and bronze.</summary>
internal sealed class PaddyRooster : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Line(-10, -40, -14, 0) | Line(10, -40, 14, 0), Gold.Darker(0.2f), 5);
        // The leaves share the root (-30, -80) and fan downwards, their tips stepping from (-110,
        // -150) to (-86, -60).
        p.Fill(Many(4, i => Leaf(-30, -80, -110 + i * 8, -150 + i * 30, 14, 10)), Forest.Mix(Navy, 0.3f));
        p.Fill(Oval(0, -70, 50, 36), Orange.Mix(Brick, 0.5f)).With(Leaf(-40, -70, 30, -60, 16), Forest.Lighter(0.2f)).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M20-90C30-120 40-140 56-140C70-140 70-110 50-90Z"), Gold.Darker(0.05f)).Shade(0.2f);
        p.Fill(Circle(48, -148, 8) | Circle(58, -152, 8) | Circle(40, -146, 7) | Oval(62, -124, 6, 10), Red);
        p.Fill(Poly(66, -138, 80, -132, 66, -128), Gold);
        p.Eye(56, -136, 3);
    }
}
