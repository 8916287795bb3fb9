namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A builder in a hard hat and a bright vest, about 200 tall when standing. Each limb is the x and y of its joint, then
/// of its end; a leg ends at the ankle, 14 above the sole.
/// </summary>
/// <param name="Lean">How far the body tips forward from the hip, in degrees.</param>
internal sealed record Crew(SKPoint Hip, float Lean, float[] FarArm, float[] NearArm, float[] FarLeg, float[] NearLeg)
{
    /// <summary>The yellow of safety vests and the orange of road crews.</summary>
    public static readonly Colour Hivis = 0xD4E83A, Safety = 0xF7822F, Reflector = 0xEEF3F0;

    /// <summary>The paint of site machines, which is most often yellow.</summary>
    public static readonly Colour Plant = 0xF5B82E;

    /// <summary>Whether the hat is the foreman's white one.</summary>
    public bool IsForeman { get; init; }

    /// <summary>How far the head turns from the body, in degrees.</summary>
    public float Nod { get; init; }

    /// <param name="held">Draws what is held between the body and the near arm.</param>
    public void Draw(Pen p, Action? held = null)
    {
        var d = p.Dice;
        var (skin, hair) = (Stroller.Skin(d), d.Pick(Bark, Ink, Bark.Darker(), Brick, Gold.Darker(0.1f), Steel));
        var vest = d.Chance(0.6f) ? Hivis : Safety;
        var shirt = d.Pick(Blue, Navy, Red, Teal, Slate, Coral.Darker(0.1f), Forest);
        var trousers = d.Pick(Navy, Ink, Slate.Darker(), Bark, Navy.Darker());
        var hat = IsForeman ? White : d.Pick(Lemon, Gold, Orange, White, Lemon, Blue.Lighter(0.2f), Red);
        var hands = d.Chance(0.4f) ? Straw.Lighter(0.1f) : skin;
        var shoulder = Polar(Hip.X, Hip.Y, 50, Lean);

        Arm(FarArm, shirt.Darker(0.2f));
        foreach (var (i, leg) in new[] { FarLeg, NearLeg }.Index())
        {
            p.Stroke(Line([Hip.X, Hip.Y, .. leg]), trousers.Lighter(i * 0.12f), 18);
            p.Fill(Svg("M-10-3H9V3Q23 4 23 11V14H-10Z").Rounded(3).Moved(leg[2], leg[3]), Bark.Darker(0.15f)).With(Box(-12, 10, 40, 4).Moved(leg[2], leg[3]), Ink);
        }

        using (p.At(Hip.X, Hip.Y, Lean))
        {
            p.Fill("M-25 8C-27-34-21-62 0-62S27-34 25 8Q0 14-25 8Z", shirt)
                .With(Box(-30, -52, 60, 70) - Poly(-9, -64, 9, -64, 0, -36), vest)
                .With(Box(-30, -24, 60, 6) | Box(-30, -8, 60, 6), Reflector)
                .With(Box(-30, 3, 60, 12), trousers)
                .Lines(Line(1, -36, 2, 4), vest.Darker(0.25f), 2).Shade(0.22f);
            using (p.At(1, -78, Nod - Lean * 0.5f))
            {
                Head(p, skin, hair, hat);
            }
        }

        held?.Invoke();
        Arm(NearArm, shirt);

        void Arm(float[] arm, Colour sleeve)
        {
            p.Stroke(Line([.. shoulder, .. arm]), sleeve, 14);
            p.Fill(Circle(arm[2], arm[3], 7.5f), hands);
        }
    }

    /// <summary>A face under a hard hat, of radius 20 about the origin.</summary>
    public static void Head(Pen p, Colour skin, Colour hair, Colour hat)
    {
        var d = p.Dice;
        p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f)).Lines("M8 11q4 3 8 0", Bark.Darker(), 1.5f);
        p.Fill("M-20-4C-24 8-18 16-11 15Q-12 5-5-1Z", hair);
        if (d.Chance(0.3f))
        {
            p.Fill("M-9 9Q2 27 21 8Q19 19 7 23Q-6 23-9 9Z", hair);
        }
        else if (d.Chance(0.3f))
        {
            p.Fill(Leaf(6, 10, 20, 9, 3.5f), hair);
        }

        p.Fill(Circle(6, 0, 2.2f) | Circle(15, 0, 2), Ink.Darker());
        p.Fill("M-24-8C-24-38 22-38 22-10Z", hat).With(Box(-5, -36, 10, 28, 4), hat.Lighter(0.35f)).Model();
        p.Fill("M-26-11H24Q34-10 33-5H-26Z", hat.Darker(0.08f)).Shine(0.2f);
    }
}
