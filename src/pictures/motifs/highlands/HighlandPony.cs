/*
 * Paints the pony from far side to near: far legs, tail, body, mane and head, then the load if the
 * flag asks for one. The body outline takes in the near legs and the neck, so one fill and one
 * shade cover them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stocky hill pony with a long mane and forelock, carrying a pair of peat panniers or none.</summary>
internal sealed class HighlandPony(bool laden = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick<Colour>(0xB8A080, 0x8A7A6A, 0x6A4A3A, 0xC8B090, 0x4A3A34);
        var mane = coat.Darker(0.45f);
        p.Shadow(96);
        p.Fill(Curve(-50, -70, -54, -36, -52, -4).Limb(22, 16) | Curve(44, -70, 48, -36, 46, -4).Limb(22, 16), coat.Darker(0.3f)).With(Box(-70, -12, 140, 12), Ink);
        p.Fill(Curve(-84, -110, -104, -80, -100, -30).Limb(14, 20, 14), mane);
        var body = Svg("M-88-100C-90-140-40-144 0-140C40-144 70-140 74-104Q74-70 40-64Q0-60-50-64Q-88-70-88-100Z")
            | Curve(-66, -76, -68, -36, -66, -4).Limb(26, 18) | Curve(56, -76, 58, -36, 58, -4).Limb(26, 18) | Svg("M50-120Q80-150 96-180L122-166Q108-120 70-86Z");
        // The two bands stack from the ground up, hooves from 0 to -12 and pale hair from there to
        // -26.
        p.Fill(body, coat).With(Box(-84, -12, 170, 12), Ink).With(Box(-84, -26, 170, 14), Cream.Alpha(0.4f)).Shade(0.1f).Shine(0.03f);
        p.Fill(Svg("M48-126Q70-154 92-184L100-178Q80-140 62-104Z"), mane);
        // The head hangs from the top of the neck, and its tilted frame closes before the panniers
        // are placed.
        using (p.At(110, -176, 30))
        {
            p.Fill(Leaf(-8, -14, -14, -34, 9), coat.Darker(0.1f));
            p.Fill(Line(0, 0, 40, 8).Limb(34, 28, 22), coat).With(Circle(46, 10, 4), Ink).With(Oval(44, 10, 10, 10), coat.Darker(0.2f).Alpha(0.5f)).Shade(0.12f);
            p.Fill(Leaf(-10, -14, 18, -4, 12), mane);
            p.Eye(14, -2, 3.2f);
        }

        if (laden)
        {
            p.Fill(Box(-40, -170, 70, 32, 8), Bark).Shade(0.1f);
            p.Fill(Poly(-60, -150, 30, -150, 22, -70, -52, -70).Rounded(10), Straw.Darker(0.1f)).Lines(Many(5, i => Line(-60, -138 + i * 16, 30, -138 + i * 16)), Wood, 3).Round();
            // The peats start at -174, -168 and -174 and end below the pannier's rim at -150, so
            // they look packed in.
            p.Fill(Many(3, i => Box(-54 + i * 26, -174 + i % 2 * 6, 26, 26, 5)), HighlandKit.Peat).Shade(0.1f);
        }
    }
}
