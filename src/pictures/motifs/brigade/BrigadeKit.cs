/*
 * Holds the fire service's palette and the Pen extension methods that its pictures are built from.
 * A figure has its legs drawn from the ground, then enters a frame at the hip, where body, head,
 * hands and the caller's held drawing share one set of leaning coordinates. EngineBody shapes the
 * vehicle and leaves its wheels and lamp to Wheel and Beacon. Up is negative y, and the order of
 * drawing decides what covers what. Beacon and Spray add a second layer inside Finale for the
 * finished picture.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and shared drawing of the town's fire and rescue service: its crews, its engines and their wheels.</summary>
internal static class BrigadeKit
{
    public static readonly Colour
        Engine = 0xD8342C, Tunic = 0x2F3D63, Khaki = 0xD29A3A, Hivis = 0xE4EA5C, Brass = 0xE2A935,
        Tyre = 0x2E3442, Chrome = 0xAEBBC9, Brickwork = 0xB9513E, Glass = 0x46679A, Rescue = 0xF07A2A;

    /// <summary>
    /// Firefighter and Child both pick from this list, so a change here reaches adults and children
    /// alike.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Skins = [0xF6C39E, 0xE8A57C, 0xC5865A, 0x8F5B3A];

    /// <summary>
    /// A firefighter standing on the origin, some 230 tall. The hands go to points about the hip, where the shoulder is
    /// (0, -62); whatever is held is drawn between the far and the near arm.
    /// </summary>
    public static void Firefighter(this Pen p, float lean, (float X, float Y) far, (float X, float Y) near, Colour? coat = null, Colour? helmet = null,
        Action? held = null, bool seated = false, float stride = 0, bool cap = false)
    {
        var d = p.Dice;
        var skin = d.Pick(Skins);
        // The dice are used here only when no coat is given, and likewise for the helmet below, so
        // passing a colour also means one pick fewer.
        var gear = coat ?? d.Pick(Tunic, Khaki, Tunic.Lighter(0.12f), Khaki.Darker(0.1f));
        var hat = helmet ?? d.Pick(Engine, Gold, Engine.Lighter(0.1f));
        var legs = gear.Darker(0.12f);
        // A seated figure shows one bent leg and one boot, and stride has no effect on it.
        if (seated)
        {
            p.Stroke(Line(-8, -64, 36, -60, 40, -8), legs, 22);
            p.Fill(Box(30, -18, 34, 18, 7), Tyre).Shine(0.1f);
        }
        else
        {
            p.Stroke(Line(-8, -76, -12 - stride, -10), legs.Darker(0.12f), 22);
            p.Stroke(Line(8, -76, 14 + stride, -10), legs, 22);
            p.Fill(Box(-24 - stride, -34, 24, 7) | Box(4 + stride, -34, 22, 7), Hivis.Alpha(0.9f));
            p.Fill(Box(-32 - stride, -20, 32, 20, 7) | Box(2 + stride, -20, 36, 20, 7), Tyre).Shine(0.1f);
        }

        // From here to the end of the block, coordinates count from the hip, 74 up when standing
        // and 60 when seated. The hand points and the held drawing share this frame, so they lean
        // with the body.
        using (p.At(0, seated ? -60 : -74, lean))
        {
            p.Fill(Arm(-4, -58, far.X, far.Y, -1), gear.Darker(0.22f));
            p.Fill(Circle(far.X, far.Y, 9), Tyre.Lighter(0.15f));
            p.Fill("M-27 8C-31-30-23-66 0-68C23-66 31-30 27 8Q0 14-27 8Z", gear)
                .With(Box(-32, -18, 64, 8) | Box(-32, -44, 64, 7), Hivis).Lines("M2-66V8", gear.Darker(0.35f), 2.5f).Shade(0.2f);
            // Turning the head back by half the lean keeps it more upright than the body: a lean
            // of 10 leaves the head at 5.
            using (p.At(3, -90, -lean * 0.5f))
            {
                p.Fill(Circle(0, 0, 21), skin).With(Circle(11, 8, 4.5f), Coral.Alpha(0.4f)).Lines("M5 11q5 4 10 0", Bark.Darker(), 1.8f).Shade(0.1f);
                p.Eye(12, -3, 2.7f);
                if (cap)
                {
                    p.Fill("M-22-4C-22-30 20-30 22-8L40-6Q38 0 20 0Z", hat).Shade(0.2f);
                }
                else
                {
                    p.Fill("M-25 0C-27-34 25-34 27-2Q40 0 42 6Q0 4-25 0Z", hat).With(Box(-4, -34, 8, 34), hat.Darker(0.2f)).Model();
                    p.Fill(Circle(20, -14, 4), Brass);
                }
            }

            // This must stay between the body and the near sleeve, so that the object covers the
            // chest while the near hand closes over it. With no callback nothing is drawn.
            held?.Invoke();
            p.Fill(Arm(10, -56, near.X, near.Y, 1), gear.Lighter(0.08f));
            p.Fill(Circle(near.X, near.Y, 9), Tyre.Lighter(0.3f));
        }
    }

    /// <summary>A sleeve from the shoulder to the hand, bent a little at the elbow towards <paramref name="side"/>.</summary>
    private static Shape Arm(float x0, float y0, float x1, float y1, float side)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        // The floor of 1 keeps the divisions below valid when hand and shoulder meet.
        var length = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
        // The elbow moves out by 14% of the arm's length, up to 12, a limit reached at a length of
        // about 86.
        var bend = Math.Min(12, length * 0.14f) * side;
        // The middle point is pushed at right angles to the arm, and the sign of side picks the
        // direction. From (10, -56) to (40, -96) with side 1, the length is 50 and the bend 7, so
        // the midpoint (25, -76) moves to (19.4, -80.2).
        return Curve(x0, y0, (x0 + x1) / 2 + dy / length * bend, (y0 + y1) / 2 - dx / length * bend, x1, y1).Limb(19, 16, 14);
    }

    /// <summary>A child in a bright shirt and a toy helmet, some 170 tall.</summary>
    public static void Child(this Pen p, float lean, (float X, float Y) far, (float X, float Y) near, Action? held = null, bool helmet = true, float stride = 0)
    {
        var d = p.Dice;
        var skin = d.Pick(Skins);
        var shirt = d.Pick(Teal, Gold, Blue, Green, Violet, Pink, Orange);
        var shorts = d.Pick(Navy, Azure.Darker(0.2f), Plum, Forest);
        p.Stroke(Line(-7, -56, -10 - stride, -10), skin.Darker(0.08f), 14);
        p.Stroke(Line(7, -56, 11 + stride, -10), skin, 14);
        p.Fill(Box(-24 - stride, -14, 22, 14, 6) | Box(2 + stride, -14, 24, 14, 6), d.Pick(Red, Blue, Gold.Darker(0.2f))).Shine(0.1f);
        p.Fill(Box(-16, -70, 32, 26, 6), shorts);
        // As with the adult, hands and held drawing count from the hip, here 62 up.
        using (p.At(0, -62, lean))
        {
            p.Stroke(Line(0, -46, far.X, far.Y), shirt.Darker(0.2f), 12);
            p.Fill(Circle(far.X, far.Y, 7), skin);
            p.Fill("M-19 6C-22-24-16-50 0-52C16-50 22-24 19 6Z", shirt).Shade(0.2f);
            using (p.At(2, -72, -lean * 0.5f))
            {
                p.Fill(Circle(0, 0, 22), skin).With(Circle(12, 8, 5), Coral.Alpha(0.45f)).Lines("M5 10q5 5 11 0", Bark.Darker(), 1.8f).Shade(0.1f);
                p.Fill("M-22 4C-28-22-6-30 10-24C-4-18-12-8-14 12Z", d.Pick(Bark, Ink, Gold.Darker(0.2f), Brick));
                p.Eye(12, -3, 3);
                // Hair is picked and drawn either way and the helmet goes over it, so this flag
                // does not alter the dice picks.
                if (helmet)
                {
                    p.Fill("M-24-2C-26-34 24-34 26-4Q38-2 40 4Q0 2-24-2Z", Engine).Model();
                }
            }

            held?.Invoke();
            p.Stroke(Line(4, -44, near.X, near.Y), shirt.Lighter(0.1f), 12);
            p.Fill(Circle(near.X, near.Y, 7), skin);
        }
    }

    /// <summary>A wheel with a hub, standing on y = 0.</summary>
    public static void Wheel(this Pen p, float x, float radius, Colour? hub = null)
    {
        // Centring the wheel one radius up makes it rest on the ground at whatever size.
        p.Fill(Circle(x, -radius, radius), Tyre).Shine(0.08f, 0.25f);
        p.Fill(Circle(x, -radius, radius * 0.5f), hub ?? Chrome).With(Circle(x, -radius, radius * 0.18f), Tyre.Lighter(0.2f)).Model();
    }

    /// <summary>A blue lamp on a cab roof, which flashes in the finished picture.</summary>
    public static void Beacon(this Pen p, float x, float y)
    {
        p.Fill(Box(x - 10, y - 12, 20, 14, 5), Azure).Shine();
        using (p.Finale())
        {
            p.Glow(x, y - 6, 30, ((Colour)0x7FC8FF).Exact, 0.5f);
            // This repeats the lamp's box from above in a brighter colour, so the two must keep
            // the same place and size.
            p.Fill(Box(x - 10, y - 12, 20, 14, 5), ((Colour)0xB8E4FF).Exact);
        }
    }

    /// <summary>
    /// The red body of an engine from <paramref name="rear"/> to <paramref name="front"/>, standing on its wheels at y = 0, with a cab
    /// from <paramref name="cab"/> forward and lockers behind.
    /// </summary>
    public static void EngineBody(this Pen p, float rear, float cab, float front, float roof, Colour paint, float wheel = 24, int lockers = 3)
    {
        // The body ends a little below the axles: a wheel of 24 gives -21.6, against a wheel
        // centre at -24.
        var sill = -wheel * 0.9f;
        // The extra 4 of width runs under the cab, which is drawn next and hides the join. The
        // lockers value counts dividing lines, so there is one more bay than that. With rear -200,
        // cab 0 and 3 lockers, lines fall at -150, -100 and -50, and four strips 23 wide start at
        // -192, -146, -100 and -54.
        p.Fill(Box(rear, roof, cab - rear + 4, sill - roof, 8), Down(paint.Lighter(0.08f), paint.Darker(0.1f)))
            .Lines(Many(lockers, i => Line(rear + (cab - rear) * (i + 1) / (lockers + 1f) + 0, roof + 10, rear + (cab - rear) * (i + 1) / (lockers + 1f), sill - 6)), paint.Darker(0.3f), 2.5f)
            .With(Many(lockers + 1, i => Box(rear + 8 + (cab - rear - 16) * i / (lockers + 1f), sill - 30, (cab - rear - 16) / (lockers + 1f) * 0.5f, 12)), Hivis)
            .Shade(0.15f);
        // Invariant formatting keeps a full stop as the decimal mark, since a comma would be read
        // as a separator in path text.
        var nose = FormattableString.Invariant($"M{cab} {sill}V{roof - 4}Q{cab} {roof - 14} {cab + 12} {roof - 14}H{front - 30}Q{front - 16} {roof - 12} {front - 8} {roof + 30}L{front} {roof + 40}V{sill}Z");
        p.Fill(nose, Down(paint.Lighter(0.1f), paint.Darker(0.1f))).With(Box(cab, sill - 30, front - cab, 12), Hivis).Shade(0.15f);
        // The top edge runs from cab + 14 to front - 32, so front must be more than 46 ahead of
        // cab for the window to keep its shape.
        p.Window(Svg(FormattableString.Invariant($"M{cab + 14} {roof + 26}V{roof - 2}H{front - 32}Q{front - 22} {roof} {front - 16} {roof + 26}Z")), paint.Darker(0.2f));
        p.Fill(Box(front - 8, sill - 8, 14, 12, 4), Chrome).Shine();
        p.Fill(Box(front - 6, roof + 44, 8, 10, 3), Lamplight);
        p.Fill(Box(rear - 4, sill - 4, front - rear + 8, 8, 3), Tyre.Lighter(0.1f));
        // The wheels come after the body and the sill bar so that they cover both.
        p.Wheel(rear + wheel * 1.6f, wheel);
        p.Wheel(front - wheel * 1.9f, wheel);
        p.Beacon(cab + (front - cab) * 0.4f, roof - 14);
    }

    /// <summary>A ladder from one point to another, drawn as two rails and rungs.</summary>
    public static void LadderBetween(this Pen p, float x0, float y0, float x1, float y1, float width, Colour metal, int rungs)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // This is half the width, measured at right angles to the ladder, so the rails stay
        // parallel at whatever slope. The two ends must be apart, because the length divides here.
        var (nx, ny) = (-dy / length * width / 2, dx / length * width / 2);
        // Dividing by rungs + 1 leaves a gap at both ends: 8 rungs fall at ninths of the length.
        // The rails are drawn afterwards and cover the rung ends.
        p.Stroke(Many(Enumerable.Range(1, rungs).Select(i => Line(x0 + dx * i / (rungs + 1f) - nx, y0 + dy * i / (rungs + 1f) - ny, x0 + dx * i / (rungs + 1f) + nx, y0 + dy * i / (rungs + 1f) + ny)).ToArray()), metal.Darker(0.15f), width * 0.16f);
        p.Stroke(Many(Line(x0 - nx, y0 - ny, x1 - nx, y1 - ny), Line(x0 + nx, y0 + ny, x1 + nx, y1 + ny)), metal, width * 0.22f);
    }

    /// <summary>An arc of water from a nozzle, falling in drops. It sparkles in the finished picture.</summary>
    public static void Spray(this Pen p, float x0, float y0, float x1, float y1, float rise, float width)
    {
        var water = ((Colour)0x9ED8F0).Alpha(0.85f);
        // The middle point lies rise above the higher end. From (50, -24) to (170, 10) with a rise
        // of 40, it is (110, -64).
        var arc = Curve(x0, y0, (x0 + x1) / 2, Math.Min(y0, y1) - rise, x1, y1);
        p.Fill(arc.Limb(width * 0.5f, width, width * 1.6f), water).Shine(0.1f, 0.5f);
        // Drops scatter to both sides of the arc's end, and at its height or lower. Their spread
        // and size grow with width.
        p.Fill(Many(7, i => Circle(x1 + p.Dice.Near(0, width * 1.4f), y1 + p.Dice.Between(0, width * 2.5f), width * p.Dice.Between(0.18f, 0.35f))), water);
        using (p.Finale())
        {
            p.Fill(arc.Limb(width * 0.2f, width * 0.4f, width * 0.6f), White.Exact.Alpha(0.5f));
        }
    }
}
