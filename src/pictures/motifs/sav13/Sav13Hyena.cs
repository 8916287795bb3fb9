/*
 * Paints the tail and the darker far legs, then body and near legs, the mane, and the head in its
 * own coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spotted hyena, high at the shoulder and low at the hip, slinking along the shore.</summary>
internal sealed class Sav13Hyena : Motif
{
    public override void Draw(Pen p)
    {
        var coat = Straw.Mix(Bark, p.Dice.Between(0.35f, 0.5f));
        p.Shadow(90);
        p.Fill(Curve(-70, -78, -88, -64, -92, -40).Limb(8, 6, 6, 12), Bark.Darker(0.2f));
        p.Fill(Line(-46, -60, -54, -4).Limb(18, 10) | Line(30, -80, 36, -4).Limb(16, 10), coat.Darker(0.2f)).With(Box(-70, -8, 120, 10), Ink);
        // Joining the near legs to the body gives them one fill with no seam. Spots cycle through
        // three rows, each 1.5 higher than plain rows would put it, so they climb towards the
        // shoulder: -88, -79.5, -71, then -92.5.
        p.Fill(Svg("M-72-80C-60-100 20-126 50-112C66-104 60-70 40-62C0-50-50-48-72-60Z") | Line(-60, -64, -66, -4).Limb(22, 11) | Line(44, -90, 52, -4).Limb(20, 11), coat)
            .With(Many(9, i => Circle(-54 + i * 12, -88 + (i % 3) * 10 + i * -1.5f, 6)), Bark.Darker(0.3f)).With(Box(-80, -8, 140, 10), Ink).Shade(0.12f);
        p.Fill(Svg("M-20-106Q10-132 46-116").Limb(10, 6), Bark.Darker(0.3f));
        // Stays in force to the end of the method, so later shapes are measured from the head.
        using var head = p.At(60, -104);
        p.Fill(Leaf(0, -6, 10, -36, 14) | Leaf(16, -8, 30, -34, 14), coat.Darker(0.15f));
        p.Fill(Oval(10, 2, 26, 20) | Line(14, 6, 50, 14).Limb(22, 16), coat).Shade(0.1f);
        p.Fill(Oval(52, 12, 8, 7), Ink);
        p.Eye(20, -4, 3.5f);
    }
}
