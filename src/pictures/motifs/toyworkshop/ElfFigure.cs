namespace Tavorin.Pictures.Motifs;

/// <summary>How an elf tops its head.</summary>
internal enum ElfCap
{
    /// <summary>The long floppy hat with a bell at its tip.</summary>
    Pointed,

    /// <summary>A baker's tall white hat.</summary>
    Baker,

    /// <summary>A knitted hood with a pompom, for the snow.</summary>
    Hood,
}

/// <summary>
/// An elf in some attitude, about 200 tall with its hat: pointed ears, a tunic with a zigzag hem and striped stockings.
/// Each limb is the x and y of its joint, then of its end.
/// </summary>
/// <param name="Lean">How far the body tips forward from the hip, in degrees.</param>
internal sealed record ElfFigure(SKPoint Hip, float Lean, float[] FarArm, float[] NearArm)
{
    /// <summary>The far leg, then the near one.</summary>
    public float[][] Legs { get; init; } = [[-6, -28, -12, 0], [8, -28, 14, 0]];

    public ElfCap Cap { get; init; } = ElfCap.Pointed;

    /// <summary>Whether it wears round spectacles.</summary>
    public bool Bespectacled { get; init; }

    /// <summary>An apron over the tunic, for the bench and the kitchen.</summary>
    public Colour? Apron { get; init; }

    /// <param name="held">Draws what is held between the body and the near arm.</param>
    public void Draw(Pen p, Action? held = null)
    {
        var d = p.Dice;
        var (coat, hat, trim) = p.Livery();
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        var stripe = coat == Red ? WorkshopTouches.Holly : Red;
        var shoe = d.Pick(Bark, hat.Darker(0.2f), Ink.Lighter(0.1f));
        var shoulder = Polar(Hip.X, Hip.Y, 40, Lean);
        Arm(FarArm, coat.Darker(0.18f));
        foreach (var (i, leg) in Legs.Index())
        {
            p.Stroke(Line([Hip.X, Hip.Y, .. leg]), Cream.Darker(i == 0 ? 0.12f : 0), 12)
                .With(Many(12, k => Box(-400, Hip.Y + 6 + k * 9, 800, 4.5f)), stripe.Darker(i == 0 ? 0.12f : 0));
            using (p.At(leg[2], leg[3], flip: leg[2] < leg[0] - 8))
            {
                p.Fill("M-9-10H6Q16-10 22-20Q30-10 22-2Q18 1 10 1H-9Z", shoe).Shine(0.14f);
                p.Fill(Circle(25, -19, 3.2f), Gold);
            }
        }

        using (p.At(Hip.X, Hip.Y, Lean))
        {
            var tunic = p.Fill("M-16-46C-26-30-27-4-30 10L-20 5L-10 13L0 5L10 13L20 5L30 10C27-4 26-30 16-46Q0-52-16-46Z", coat);
            if (Apron is { } apron)
            {
                tunic.With(Svg("M-8-30H20L26 8L18 13L10 6L-4 13L-10 8Z"), apron).Lines("M-8-30L-16-46M20-30L16-46", apron.Darker(0.1f), 3);
            }

            tunic.With(Box(-30, -12, 60, 9), Bark.Darker(0.2f)).With(Box(3, -14, 11, 13, 2), Gold).With(Box(6, -11, 5, 7), Bark.Darker(0.2f))
                .With(Many(2, i => Circle(2, -36 + i * 12, 2.6f)), trim).Shade(0.2f);
            p.Fill("M-20-47L-14-37L-7-44L0-35L7-44L14-37L20-47Q0-55-20-47Z", trim).Shade(0.2f);
            using (p.At(2, -68, -Lean * 0.6f))
            {
                Head(p, skin, hat);
            }
        }

        held?.Invoke();
        Arm(NearArm, coat.Lighter(0.1f));

        void Arm(float[] arm, Colour sleeve)
        {
            p.Stroke(Line([.. shoulder, .. arm]), sleeve, 12);
            p.Fill(Circle(arm[2], arm[3], 6.5f), skin);
        }
    }

    private void Head(Pen p, Colour skin, Colour hat)
    {
        var d = p.Dice;
        var hair = d.Pick(Bark, Ink, Brick, Gold.Darker(0.1f), Cream.Darker(0.1f));
        p.Fill(Leaf(-14, 0, -42, -14, 8) | Leaf(16, 0, 42, -12, 7), skin).With(Leaf(-18, -1, -36, -11, 3) | Leaf(20, -1, 36, -10, 2.6f), Coral.Alpha(0.45f));
        p.Fill(Circle(0, 0, 22), skin).With(Puff(-16, -8, 12, 14, 6, d), hair).With(Circle(-2, 9, 4.5f) | Circle(20, 9, 3.5f), Coral.Alpha(0.4f)).Shade(0.12f);
        p.Eye(4, -1, 2.6f);
        p.Eye(15, -1, 2.6f);
        p.Fill(Circle(12, 6, 4.4f), skin.Darker(0.08f).Mix(Coral, 0.2f)).Shine(0.3f, 0.4f);
        p.Stroke("M4 13Q10 18 16 13", Bark.Darker(), 1.8f);
        if (Bespectacled)
        {
            p.Stroke(Circle(4, -1, 6) | Circle(16, -1, 6), Gold.Darker(0.2f), 1.8f);
        }

        switch (Cap)
        {
            case ElfCap.Baker:
                p.Fill(Puff(0, -40, 28, 18, 7, d) | Box(-19, -38, 38, 22, 3), White).Shade(0.16f);
                p.Fill(Box(-21, -22, 42, 9, 3), Cream.Darker(0.1f));
                break;
            case ElfCap.Hood:
                p.Fill("M-24-6C-26-36 22-36 23-10Z", hat).With(Many(4, i => Box(-30, -28 + i * 6, 60, 2.5f)), hat.Lighter(0.3f)).Shade();
                p.Fill(Box(-24, -14, 47, 9, 4), Cream).Shade(0.3f);
                p.Fill(Puff(-6, -36, 9, 9, 7, d), Cream);
                break;
            default:
                var floppy = d.Between(-6, 6);
                p.Fill(Svg(FormattableString.Invariant($"M-22-14Q-22-58 {-44 + floppy}-80Q-4-66 22-14Z")), hat)
                    .Lines(Svg(FormattableString.Invariant($"M-14-40Q{-20 + floppy / 2}-50 {-30 + floppy}-62")), hat.Lighter(0.3f), 3).Shade(0.2f);
                p.Fill(Box(-25, -20, 50, 11, 5), WorkshopTouches.Fur).Shade(0.3f);
                p.Jingle(-46 + floppy, -80, 6);
                break;
        }
    }
}
