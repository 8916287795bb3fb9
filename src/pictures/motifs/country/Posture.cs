namespace Tavorin.Pictures.Motifs;

/// <summary>A child in some attitude, about 170 tall. Each limb is the x and y of its joint, then of its end.</summary>
/// <param name="Lean">How far the body tips forward from the hip, in degrees.</param>
internal sealed record Posture(SKPoint Hip, float Lean, float[] FarArm, float[] NearArm)
{
    /// <summary>The far leg, then the near one; none for someone sitting in a boat.</summary>
    public float[][] Legs { get; init; } = [];

    /// <summary>In a bobble hat, scarf and mittens.</summary>
    public bool IsWrappedUp { get; init; }

    /// <param name="held">Draws what is held between the body and the near arm.</param>
    public void Draw(Pen p, Action? held = null)
    {
        var (coat, hat, scarf) = p.Paints();
        var (skin, trousers) = (p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F), p.Dice.Pick(Navy, Ink, Plum.Darker(), Forest));
        var shoulder = Polar(Hip.X, Hip.Y, 40, Lean);
        Arm(FarArm, coat.Darker());
        foreach (var (i, leg) in Legs.Index())
        {
            p.Stroke(Line([Hip.X, Hip.Y, .. leg]), trousers.Lighter(i * 0.12f), 17);
            p.Fill(Svg("M-9-8H9V-2Q21-1 20 9H-9Z").Rounded(3).Moved(leg[2], leg[3]), Bark).Shine(0.14f);
        }

        using (p.At(Hip.X, Hip.Y, Lean))
        {
            p.Fill("M-23 8C-24-30-18-54 0-54S24-30 23 8Q0 14-23 8Z", coat).Lines("M-24 4Q0 10 24 4M11-50V8", coat.Lighter(0.45f), 3).Shade();
            using (p.At(2, -72, -Lean * 0.6f))
            {
                Head(p, skin, hat, scarf);
            }
        }

        held?.Invoke();
        Arm(NearArm, coat.Lighter(0.14f));

        void Arm(float[] arm, Colour sleeve)
        {
            p.Stroke(Line([.. shoulder, .. arm]), sleeve, 14);
            p.Fill(Circle(arm[2], arm[3], 8), IsWrappedUp ? hat : skin);
        }
    }

    private void Head(Pen p, Colour skin, Colour hat, Colour scarf)
    {
        var hair = p.Dice.Pick(Bark, Ink, Brick, Gold.Darker(0.1f));
        if (p.Dice.Chance())
        {
            p.Fill(Leaf(-14, -6, -38, 24, 20, 5), hair);
        }

        p.Fill(Circle(0, 0, 23), skin).With("M-26 18V-26H26V-10Q6-6-4-12Q-6 4-14 4L-16 20Z", hair).With(Circle(2, 9, 4.5f), Coral.Alpha(0.4f))
            .With(Circle(5, 1, 2.4f) | Circle(17, 1, 2.4f), Ink).Lines("M8 10q4 4 8 0", Bark.Darker(), 1.6f);
        if (IsWrappedUp)
        {
            p.Fill(Leaf(-8, 20, -56, 30, 17, 5), scarf.Darker(0.1f));
            p.Stroke("M-15 20Q0 27 15 22", scarf, 11);
            p.Fill("M-23-10C-24-44 20-44 22-13Z", hat).Shade();
            p.Stroke("M-22-8Q0-16 21-12", hat.Lighter(0.55f), 8);
            p.Fill(Puff(-4, -39, 9, 9, 7, p.Dice), Cream);
        }
        else if (p.Dice.Chance(0.65f))
        {
            p.Fill("M-23-8C-24-36 20-36 22-14L38-9Q10-12-23-8Z", hat).Shine();
        }
    }
}
