namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that the small folk of the grass share: eyes, feelers, legs and smiles.</summary>
internal static class BugTouches
{
    /// <summary>A soft black for heads, legs and spots, which still shows its shape.</summary>
    public static readonly Colour Chitin = 0x3B3552;

    /// <summary>The shells of ladybirds.</summary>
    public static readonly IReadOnlyList<Colour> Shells = [0xE2483E, 0xF08A2E, 0xF5C23E, 0xD8365A, 0xE2483E];

    /// <summary>A big round eye, white about a dark iris with a glint, looking ahead.</summary>
    public static void BugEye(this Pen p, float x, float y, float radius)
    {
        p.Fill(Circle(x, y, radius), White).Shade(0.2f, 0.15f);
        p.Eye(x + radius * 0.3f, y + radius * 0.05f, radius * 0.62f);
    }

    /// <summary>Two feelers from a point, swept forward and up, each ending in a bead.</summary>
    public static void Feelers(this Pen p, float x, float y, float length, Colour colour, float width = 4, float lean = 20)
    {
        foreach (var (turn, bend) in new[] { (lean - 14, 1f), (lean + 22, 0.7f) })
        {
            var tip = Polar(x, y, length, turn);
            var mid = Polar(x, y, length * 0.55f, turn - 20 * bend);
            p.Stroke(Curve(x, y, mid[0], mid[1], tip[0], tip[1]), colour, width);
            p.Fill(Circle(tip[0], tip[1], width * 1.5f), colour);
        }
    }

    /// <summary>A friendly smile, curved up at both ends.</summary>
    public static void Smile(this Pen p, float x, float y, float width, Colour? ink = null) =>
        p.Stroke(Svg(FormattableString.Invariant($"M{x - width / 2} {y}Q{x} {y + width * 0.55f} {x + width / 2} {y}")), ink ?? Ink, Math.Max(2, width * 0.14f));

    /// <summary>A jointed leg from the hip through the knee to the foot, thinning towards the foot.</summary>
    public static Shape BugLeg(float hipX, float hipY, float kneeX, float kneeY, float footX, float footY, float width) =>
        Curve(hipX, hipY, kneeX, kneeY, footX, footY).Limb(width, width * 0.8f, width * 0.6f);

    /// <summary>A clear wing, veined, with a glint along its leading edge.</summary>
    public static void GlassWing(this Pen p, Shape wing, float alpha = 0.7f)
    {
        var box = wing.Bounds;
        p.Fill(wing, Down(White.Alpha(alpha), Azure.Lighter(0.4f).Alpha(alpha)))
            .Lines(Line(box.Left, box.MidY, box.Right, box.MidY) | Line(box.MidX, box.Top, box.MidX, box.Bottom), Steel.Alpha(0.5f), 2).Shine(0.1f, 0.5f);
    }

    /// <summary>A spiral shell about a point, in bands from the rim to the eye.</summary>
    public static void SpiralShell(this Pen p, float x, float y, float radius, Colour shell, Colour band)
    {
        var turns = Enumerable.Range(0, 40).SelectMany(i =>
        {
            var at = i / 39f;
            return Polar(x + radius * 0.08f * at, y + radius * 0.05f * at, radius * (0.92f - at * 0.8f), 200 + at * 720);
        }).ToArray();
        p.Fill(Circle(x, y, radius), shell).Lines(Curve(turns), band, radius * 0.09f).Lines(Curve(turns).Moved(radius * 0.05f, radius * 0.04f), shell.Lighter(0.35f), radius * 0.03f)
            .Shade(0.16f).Shine(0.05f);
    }
}
