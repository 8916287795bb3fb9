namespace Tavorin.Pictures.Motifs;

/// <summary>How the grown-ups of the honey meadow are drawn: about 420 tall, feet at the origin, facing right.</summary>
internal static class MeadowFolk
{
    public static readonly IReadOnlyList<Colour> Skins = [0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F];

    public static readonly IReadOnlyList<Colour> Hairs = [Bark, Ink, Brick, Gold.Darker(0.1f), Steel.Lighter(0.2f)];

    /// <summary>Legs, body and two arms; each arm is the curve from its shoulder to its hand. Returns nothing; draw the head after.</summary>
    public static void MeadowFigure(this Pen p, Colour coat, Colour legs, Colour skin, Shape farArm, Shape nearArm, bool skirt = false, Action? held = null, float lean = 0)
    {
        p.Fill(farArm.Limb(30, 24), coat.Darker(0.15f));
        if (skirt)
        {
            p.Fill(Svg("M-56-190L-76-30H76L56-190Z"), legs).Lines("M-70-50H70", legs.Lighter(0.4f), 6).Shade(0.2f);
            p.Fill(Box(-36, -30, 20, 30, 4) | Box(14, -30, 20, 30, 4), skin.Darker(0.1f));
        }
        else
        {
            p.Fill(Box(-44, -190, 38, 186, 14) | Box(6, -190, 38, 186, 14), legs).Shade(0.2f);
        }

        p.Fill(Oval(-26, -6, 28, 12) | Oval(30, -6, 28, 12), Bark.Darker(0.2f)).Shine(0.2f);
        using (p.At(0, -180, lean))
        {
            p.Fill(Svg("M-58-160C-72-110-66-40-58 0H58C66-40 72-110 58-160Q0-176-58-160Z"), coat).Shade(0.16f);
        }

        held?.Invoke();
        p.Fill(nearArm.Limb(30, 24), coat.Lighter(0.08f)).Shade(0.2f);
    }

    /// <summary>A hand at the end of an arm.</summary>
    public static void MeadowHand(this Pen p, float x, float y, Colour glove) => p.Fill(Circle(x, y, 15), glove).Shade(0.2f);

    /// <summary>A round face, centred on a point, with hair and rosy cheeks.</summary>
    public static void MeadowFace(this Pen p, float x, float y, Colour skin, Colour hair, bool bun = false, bool beard = false)
    {
        using var head = p.At(x, y);
        if (bun)
        {
            p.Fill(Circle(-30, -40, 20), hair).Shade(0.2f);
        }

        p.Fill(Box(-14, 30, 28, 24), skin.Darker(0.1f));
        p.Fill(Oval(0, 0, 42, 46), skin).Shade(0.12f);
        p.Fill(Svg("M-44 0C-50-56 44-62 44-14C30-30 10-36-4-32C-16-20-30-10-44 0Z"), hair).Shade(0.2f);
        p.Eye(10, -4, 5);
        p.Eye(30, -4, 5);
        p.Fill(Circle(2, 14, 8) | Circle(38, 14, 7), Coral.Alpha(0.45f));
        p.Stroke("M12 22Q20 30 28 22", Bark, 3);
        if (beard)
        {
            p.Fill(Svg("M-30 10Q-20 60 16 60Q44 56 44 20Q30 40 10 34Q-10 30-30 10Z"), hair).Shade(0.2f);
        }
    }

    /// <summary>A beekeeper's broad hat with its dark veil hanging to the shoulders over the face.</summary>
    public static void KeeperVeil(this Pen p, float x, float y, Colour hat)
    {
        using var head = p.At(x, y);
        p.Fill(Svg("M-52-20L-62 56Q0 72 62 56L52-20Z"), ApiaryTouches.Veil.Alpha(0.85f)).Lines(Many(8, i => Line(-56 + i * 16, -20, -60 + i * 17, 60)), ApiaryTouches.Veil.Lighter(0.3f).Alpha(0.8f), 1.5f)
            .Lines(Many(4, i => Line(-60, -8 + i * 18, 60, -8 + i * 18)), ApiaryTouches.Veil.Lighter(0.3f).Alpha(0.8f), 1.5f);
        p.Fill(Circle(14, 6, 4) | Circle(32, 6, 4), White.Alpha(0.7f));
        p.Fill(Oval(0, -24, 82, 16), hat).Shade(0.2f);
        p.Fill(Svg("M-40-24C-40-70 40-70 40-24Z"), hat).With(Box(-42, -34, 84, 10), hat.Darker(0.25f)).Shade(0.2f);
    }
}
