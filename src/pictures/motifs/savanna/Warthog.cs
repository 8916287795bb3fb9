/*
 * Paints a warthog with its tail, mane and darker far legs behind the body, and the head, tusk and
 * eye in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Warthog : Motif
{
    public override void Draw(Pen p)
    {
        var hide = Bark.Mix(p.Dice.Pick(Plum, Slate, Brick), 0.4f).Lighter(0.1f);
        p.Shadow(76);
        p.Fill(Curve(-58, -70, -70, -96, -68, -126).Limb(6, 3, 3, 11), Bark.Darker());
        p.Fill(Svg("M-36-84Q10-104 52-88").Studded(9, _ => Star(0, 0, 17, 7, 2).Turned(70)), Ink);
        p.Fill(Line(-28, -50, -22, -5).Limb(20, 10) | Line(14, -50, 8, -5).Limb(18, 10), hide.Darker()).With(Box(-60, -8, 120, 10), Ink);
        // Torso and near legs are one shape, so the shading runs over them without a seam; one
        // dark strip across the feet makes both hooves.
        p.Fill(Oval(-8, -62, 58, 33) | Line(-44, -56, -52, -5).Limb(28, 10) | Line(26, -56, 32, -5).Limb(24, 10), hide).With(Box(-70, -8, 120, 10), Ink).Shade(0.1f);
        p.Fill(Line(44, -70, 84, -48).Limb(50, 26) | Leaf(38, -86, 22, -114, 18), hide.Lighter(0.12f)).With(Oval(96, -44, 9, 16), Pink).Shade(0.12f);
        p.Fill(Svg("M70-42Q88-50 82-76").Limb(9, 7, 2), Cream);
        p.Eye(56, -74, 4);
    }
}
