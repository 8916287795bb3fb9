/*
 * Keeps one dragon's colours and paints the pieces that its poses share. A pose calls Of once,
 * then passes the same pen to Wing, Tail, Crest and Head in whatever order its layers need. Wing
 * and Head work in local coordinates and are placed by their arguments, while Tail and Crest
 * follow a spine given in the caller's coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The colours of one dragon, and the head, wings and tail that it has in any pose.</summary>
internal sealed record DragonLook(Colour Hide, Colour Wings)
{
    public static Colour Belly => Lemon.Lighter(0.25f);

    /// <summary>
    /// Hide and wings are picked as a pair; calling this again for the same dragon could give other
    /// colours.
    /// </summary>
    public static DragonLook Of(Pen p) => p.Dice.Pick<DragonLook>(new(Coral, Gold), new(Teal, Coral), new(Violet, Pink), new(Red, Orange), new(Orange, Teal));

    /// <summary>Spikes along both sides of a spine; the body drawn over them leaves the ones that should show.</summary>
    public void Crest(Pen p, Shape ridge, int spikes) => p.Fill(ridge.Studded(spikes, _ => Poly(-17, 3, 0, -11, 17, 3, 0, 11)).Rounded(3), Wings.Darker(0.08f));

    /// <summary>
    /// The spikes go first, raised by 7, so the tapering tail hides their lower halves. The last of
    /// the two stations gives the spine's end and heading, which turn and place the tip so that it
    /// follows any curve.
    /// </summary>
    public void Tail(Pen p, Shape spine)
    {
        Crest(p, spine.Moved(0, -7), 8);
        var (x, y, heading) = spine.Stations(2)[1];
        p.Fill(spine.Limb(44, 28, 18, 9), Hide).Shade(0.14f);
        p.Fill(Svg("M0-30Q22-4 15 6Q8 11 0 3Q-8 11-15 6Q-22-4 0-30Z").Turned(heading).Moved(x, y), Wings).Shade();
    }

    /// <summary>
    /// The origin is the shoulder, about which the wing turns. Shade darkens membrane, ribs and
    /// bones alike; at 0.2 the membrane's second tone is darkened by 0.28.
    /// </summary>
    public void Wing(Pen p, float x, float y, float degrees, float shade = 0)
    {
        using var shoulder = p.At(x, y, degrees);
        p.Fill("M0 0L-34-88Q-84-106-132-78Q-104-62-116-28Q-84-34-74 2Q-44-14-22 16Z", Down(Wings.Lighter(0.25f).Darker(shade), Wings.Darker(shade + 0.08f)))
            .Cast("M-34-88Q-90-70-116-28L-74 2Q-70-50-34-88Z", 0.12f).Lines("M-34-88Q-90-70-116-28M-34-88Q-70-50-74 2", Hide.Darker(shade + 0.1f), 3.4f);
        p.Fill(Svg("M0 2Q-8-50-34-88").Limb(15, 9) | Svg("M-34-88Q-84-106-132-78").Limb(9, 3) | Leaf(-34, -84, -28, -106, 8), Hide.Darker(shade)).Shine(0.02f);
    }

    /// <summary>
    /// The head faces right around its own centre, with horns and frill painted first so that the
    /// skull covers their roots.
    /// </summary>
    public void Head(Pen p, float x, float y, float degrees, float scale = 1)
    {
        using var head = p.At(x, y, degrees, scale);
        p.Fill(Svg("M4-26Q2-48-12-58").Limb(13, 9, 2) | Svg("M-16-20Q-24-44-44-50").Limb(15, 10, 2), Belly).Shade(0.12f);
        p.Fill("M-24-14L-58-24Q-48-12-60-2Q-46 2-50 16L-24 14Z", Wings).Lines("M-28 0L-56-22M-28 0L-58-2M-28 0L-48 14", Hide, 2);
        p.Fill(Oval(0, 0, 36, 33) | Box(6, -8, 66, 41, 20) | Circle(55, -7, 10), Hide).With("M-14 36Q-4 16 10 14Q40 30 76 14V40Z", Belly)
            .With(Oval(-6, 10, 10, 7), Pink.Alpha(0.8f)).With(Circle(-22, -14, 3) | Circle(-13, -22, 2.4f) | Circle(-26, -4, 2), Hide.Lighter(0.4f))
            .With(Poly(44, 21, 53, 20, 49, 30), White).Lines("M7 12Q38 30 72 15", Hide.Darker(0.55f), 2.4f).With(Oval(57, -5, 4, 3), Hide.Darker(0.55f)).Shade(0.07f, 0.16f).Shine(0.04f);
        p.Fill(Oval(12, -9, 12, 14), White);
        p.Eye(15, -8, 8);
        p.Stroke("M2-27q10-6 20 0", Hide.Darker(0.4f), 2.4f);
        // The flame sits inside the head's scope as well, so it takes the same place, tilt and
        // scale.
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(96, -8, 42, Lamplight);
            p.Fill("M76 12C84-6 92-4 94-26C102-18 104-16 110-34C126-8 112 18 76 12Z", Orange.Exact).With("M78 12C90 2 98 2 104-12C112 4 98 14 78 12Z", Lamplight);
        }
    }
}
