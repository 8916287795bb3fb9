/*
 * Paints a gazelle facing right, standing or leaping, with the far legs first, then body, horns,
 * ear and head. Near and far legs share one pair of curves, so a pose is set in a single place.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Gazelle : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, leaping) = (p.Dice.Pick(Orange.Mix(Wood, 0.4f), Brick.Mix(Orange, 0.4f), Wood), p.Dice.Chance(0.4f));
        // Hip and shoulder points are the same in both poses, which keeps the legs attached to the
        // one body.
        var (hind, fore) = leaping ? (Curve(-36, -88, -44, -56, -66, -40, -76, -3), Curve(28, -88, 52, -72, 64, -62, 50, -38)) : (Curve(-36, -88, -36, -60, -48, -40, -44, -3), Curve(28, -88, 30, -44, 32, -3));
        p.Shadow(60);
        // The far foreleg drops 8 only in a leap; standing, that would push its foot from -3 to 5,
        // below the ground.
        p.Fill(hind.Moved(16, 0).Limb(22, 10, 6, 6) | fore.Moved(-12, leaping ? 8 : 0).Limb(16, 8, 6, 6), coat.Darker(0.28f)).With(Box(-90, -6, 180, 9), Ink);
        p.Fill(Leaf(-48, -100, -68, -116, 11), Bark);
        p.Fill(Oval(-5, -90, 48, 22) | hind.Limb(30, 13, 7, 6) | fore.Limb(22, 9, 6, 6) | Curve(26, -94, 42, -118, 48, -146).Limb(32, 19, 15), coat)
            .With(Oval(-2, -68, 27, 13), Cream).With(Leaf(-30, -84, 26, -82, 7), Bark).With(Leaf(56, -138, 40, -92, 10), Cream).With(Box(-90, -6, 180, 9), Ink).Shade(0.05f).Shine(0.02f);
        p.Fill(Many(2, i => Svg("M48-156C50-176 28-184 36-206").Moved(i * 8, 0).Limb(6, 4.5f, 1.5f)), Bark.Darker());
        p.Fill(Leaf(44, -152, 18, -168, 13), coat).With(Leaf(40, -154, 23, -165, 6), Cream);
        p.Fill(Line(51, -149, 76, -139).Limb(22, 11), coat).With(Leaf(50, -152, 80, -135, 6), Cream).With(Circle(81, -139, 4), Ink).Shade(0.14f);
        p.Eye(56, -150, 3.2f);
    }
}
