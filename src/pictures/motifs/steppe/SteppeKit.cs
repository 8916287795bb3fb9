/*
 * Keeps the steppe palette and the horse and herder figures that motifs draw, written as extension
 * methods of Pen. Callers choose the colours, often by dice from Coats or Silks, and hand them to
 * Horse or Herder, which roll no dice themselves. Both figures stand on y 0 with up negative.
 * Riders are laid over a finished horse by matching coordinates, so moving its back or its gallop
 * lift means moving them too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The colours of the grasslands and the bodies that many of its motifs share: horses and herders.</summary>
internal static class SteppeKit
{
    /// <summary>
    /// Static fields are set from top to bottom, so these must stay above Coats, Silks and Flags,
    /// which read them while being built.
    /// </summary>
    public static readonly Colour Felt = 0xF3E9D8, Saffron = 0xF2A93B, Crimson = 0xB8323F, Lapis = 0x2C5FA8, Sky = 0x4C9AD8, Jade = 0x2E9A7A, Tan = 0xC99A5E, Chestnut = 0xA4542E, Bay = 0x6E3B26, Dun = 0xD2A266, Sable = 0x33282C, Dapple = 0xB9B3B0;

    /// <summary>Horse coats, from the light dun to the black.</summary>
    public static readonly IReadOnlyList<Colour> Coats = [Chestnut, Bay, Dun, Sable, Chestnut.Mix(Dun, 0.5f), 0x8C6A54];

    /// <summary>The bright silks of robes and sashes.</summary>
    public static readonly IReadOnlyList<Colour> Silks = [Crimson, Lapis, Jade, Saffron, Hues.Violet, Hues.Orange, Hues.Teal, Hues.Plum];

    /// <summary>The five colours of prayer flags.</summary>
    public static readonly IReadOnlyList<Colour> Flags = [Lapis, Hues.White, Crimson, Jade, Hues.Gold];

    /// <summary>A horse facing right with its hooves at the origin: 0 standing, 1 grazing, 2 galloping, 3 walking.</summary>
    public static void Horse(this Pen p, Colour coat, Colour mane, int gait, bool saddle = false)
    {
        var gallop = gait == 2;
        // Added to each part but the shadow, so a galloping horse leaves the ground; SteppeRider
        // repeats the same -14.
        var lift = gallop ? -14f : 0;
        // Each curve runs from the top of a leg to its hoof. Grazing has no case and takes the
        // standing legs, as does an unknown gait.
        var (hindFar, foreFar, hind, fore) = gait switch
        {
            2 => (Curve(-40, -100, -30, -66, -6, -52, 6, -30), Curve(44, -104, 70, -78, 56, -54, 70, -36), Curve(-50, -108, -78, -72, -108, -52, -128, -36), Curve(48, -108, 94, -96, 124, -86, 146, -96)),
            3 => (Curve(-40, -100, -48, -60, -58, -30, -64, -4), Curve(40, -100, 44, -60, 60, -30, 64, -4), Curve(-52, -104, -50, -60, -38, -30, -32, -4), Curve(48, -104, 48, -60, 36, -30, 30, -4)),
            _ => (Curve(-38, -100, -42, -60, -36, -30, -36, -4), Curve(36, -100, 36, -60, 34, -4), Curve(-52, -104, -54, -60, -48, -30, -50, -4), Curve(50, -104, 52, -60, 54, -4)),
        };
        var neck = gait switch
        {
            1 => Svg("M44-118Q86-106 96-44"),
            2 => Svg("M44-136Q80-150 108-170"),
            _ => Svg("M44-120Q66-146 80-184"),
        };
        var tail = gallop ? Svg("M-66-132Q-104-138-132-124Q-150-114-160-120") : Svg("M-66-126Q-92-116-94-82Q-94-60-88-44");
        p.Shadow(gallop ? 110 : 90);
        p.Fill(hindFar.Moved(0, lift).Limb(24, 12, 9, 9) | foreFar.Moved(0, lift).Limb(20, 11, 9, 9), coat.Darker(0.3f)).Shade(0.1f);
        p.Fill(tail.Moved(0, lift).Limb(16, 22, 16, 5), mane).Shade(0.15f);
        // The mane is the neck's own path moved 8 left and 8 up, so once the body is painted over
        // it a strip remains along the crest.
        p.Fill(neck.Moved(-8, -8 + lift).Limb(22, 18, 12), mane);
        var body = Svg("M-72-118C-74-148-30-146 0-142C30-146 62-150 64-112C62-86 30-80 0-82C-40-80-72-86-72-118Z").Moved(0, lift)
            | hind.Moved(0, lift).Limb(34, 16, 10, 10) | fore.Moved(0, lift).Limb(28, 13, 10, 10) | neck.Moved(0, lift).Limb(48, 36, 26);
        // The second of two stations is the path's far end. It is read from the unlifted neck, so
        // lift is added again where the head is placed.
        var tip = neck.Stations(2)[1];
        // The near legs supply the hooves, i 0 the hind and i 1 the fore; a standing hind hoof is
        // centred at -50, -4.
        var hooves = Many(2, i => Circle((i == 0 ? hind : fore).Stations(2)[1].X, (i == 0 ? hind : fore).Stations(2)[1].Y + lift, 7));
        p.Fill(body, coat).With(hooves, Ink).With(Oval(-30, -100 + lift, 36, 12), coat.Lighter(0.12f)).Shade(0.08f).Shine(0.03f);
        if (saddle)
        {
            p.Fill(Svg("M-28-140Q-6-150 22-142L26-118Q0-112-30-118Z").Moved(0, lift), Crimson).With(Box(-30, -128 + lift, 60, 6), Saffron).Shade(0.1f);
            p.Stroke(Line(-2, -122 + lift, -4, -90 + lift), Bark, 4);
        }

        var heading = gait switch { 1 => 100f, 2 => 56f, _ => 80f };
        // Taking 90 from the heading gives a tilt of 10 when grazing, -34 at a gallop and -10
        // otherwise, turning about the neck's end.
        using (p.At(tip.X, tip.Y + lift, heading - 90))
        {
            p.Fill(Leaf(-6, -10, -14, -34, 8), coat.Darker(0.1f));
            p.Fill(Line(0, 0, 40, 10).Limb(30, 24, 18), coat).With(Circle(44, 10, 4), Ink.Mix(coat, 0.4f)).Shade(0.12f);
            p.Fill(Leaf(-14, -16, 12, -14, 8), mane);
            p.Eye(12, -5, 3.4f);
        }
    }

    /// <summary>A herder in a long robe and boots, standing with the feet at the origin about 200 tall.</summary>
    public static void Herder(this Pen p, Colour robe, Colour sash, Colour hat, float leftArm, float rightArm, bool woman = false)
    {
        p.Shadow(44);
        p.Fill(Box(-24, -34, 20, 34, 6) | Box(4, -34, 20, 34, 6) | Oval(-18, -4, 14, 6) | Oval(18, -4, 14, 6), Sable);
        // An arm value lowers the hand by that amount and pushes it outwards by 0.6 of it; a
        // negative one raises it and draws it in. Painting this arm before the robe hides its
        // shoulder.
        p.Fill(Line(-14, -150, -30 - leftArm * 0.6f, -100 + leftArm).Limb(20, 16, 14), robe.Darker(0.18f));
        p.Fill(Poly(-26, -152, 26, -152, 40, -30, -40, -30).Rounded(10), robe)
            .With(Box(-44, -112, 88, 16), sash).With(Poly(-4, -152, 26, -152, 28, -130, 4, -120), robe.Lighter(0.25f)).Lines(Line(0, -152, 18, -120), Saffron, 3)
            .With(Box(-44, -40, 88, 10), robe.Darker(0.3f)).Shade(0.12f);
        p.Fill(Line(14, -148, 36 + rightArm * 0.6f, -104 + rightArm).Limb(20, 16, 14), robe).Shade(0.1f);
        // The hand repeats the sleeve's offsets to stay on its end: with rightArm 20 the sleeve
        // stops at 48, -84 and the hand sits at 49, -80.
        p.Fill(Circle(37 + rightArm * 0.6f, -100 + rightArm, 7), Tan);
        p.Fill(Circle(0, -172, 18), Tan.Darker(0.05f)).With(Oval(10, -166, 5, 4), Coral.Alpha(0.4f)).Shade(0.1f);
        p.Eye(8, -174, 2.4f);
        if (woman)
        {
            // Minus binds tighter than the bar, so the box is cut from the circle alone, clearing
            // the face and leaving the long lock whole.
            p.Fill(Leaf(-16, -182, -24, -130, 8) | Circle(-6, -184, 16) - Box(-2, -178, 30, 30), Sable);
            p.Fill(Oval(0, -190, 22, 8) | Poly(-14, -192, 14, -192, 6, -208, -6, -208), hat).Shade(0.1f);
        }
        else
        {
            p.Fill(Poly(-24, -186, 24, -186, 14, -200, 4, -222, -2, -222, -14, -200).Rounded(4), hat).With(Box(-26, -192, 52, 8), Sable).Shade(0.1f);
            p.Fill(Circle(0, -224, 4), Crimson);
        }
    }
}
