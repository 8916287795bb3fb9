namespace Tavorin.Pictures.Motifs;

/// <summary>What the children of the costume parade share: their legs, their faces and their treat pails.</summary>
internal static class Costume
{
    public static readonly IReadOnlyList<Colour> Skins = [Peach, Peach.Lighter(0.25f), Wood.Lighter(0.15f), Bark.Lighter(0.2f), Peach.Mix(Wood, 0.4f)];

    public static readonly IReadOnlyList<Colour> Hairs = [Bark, Ink.Lighter(0.1f), Gold.Darker(0.1f), Brick, Wood.Darker(0.2f)];

    /// <summary>Two legs in a mid stride, from the hem at <paramref name="hem"/> to shoes on y = 0.</summary>
    public static void StrideLegs(this Pen p, float hem, Colour tights, Colour shoes, bool striped = false)
    {
        foreach (var (x, swing) in new[] { (-14f, -10f), (14f, 8f) })
        {
            var leg = Curve(x, hem, x + swing * 0.4f, hem * 0.5f, x + swing, -8).Limb(20, 17);
            var fill = p.Fill(leg, tights);
            if (striped)
            {
                fill.With(Many(6, i => Box(x - 30, hem + 10 + i * -hem / 7, 60, -hem / 14)), tights.Mix(Ink, 0.6f));
            }

            fill.Round(0.2f);
            p.Fill(Svg("M-10 0V-12Q-10-18 0-18Q14-18 20-6L22 0Z").Moved(x + swing, 0), shoes).Shine(0.2f);
        }
    }

    /// <summary>A round face with rosy cheeks and a big smile.</summary>
    public static void RosyFace(this Pen p, float x, float y, Colour skin, float radius = 30)
    {
        using var head = p.At(x, y, 0, radius / 30);
        p.Fill(Circle(0, 0, 30), skin).Shade(0.14f);
        p.Fill(Circle(-10, -3, 3.6f) | Circle(12, -3, 3.6f), Ink).With(Circle(-9, -4.5f, 1.2f) | Circle(13, -4.5f, 1.2f), White.Exact);
        p.Fill(Svg("M-8 8Q2 20 12 8Q2 12-8 8Z"), Brick.Darker(0.1f));
        p.PinkCheeks(1, 6, 6, 17);
    }

    /// <summary>A hand holding up a pumpkin pail by its handle.</summary>
    public static void HeldPail(this Pen p, float x, float y, Colour skin, float size = 1)
    {
        using var pail = p.At(x, y, 0, size);
        p.Stroke("M-18 4C-18-20 18-20 18 4", Ink, 3);
        p.Fill(Circle(0, -14, 8), skin);
        p.Fill("M-24 4H24L20 40Q0 46-20 40Z", Orange).With(Poly(-13, 16, -5, 16, -9, 9) | Poly(5, 16, 13, 16, 9, 9) | Svg("M-12 26Q0 34 12 26Q8 34 0 34Q-8 34-12 26Z"), Ink).Shade(0.2f);
    }

    /// <summary>A lantern on a stick, held out in front.</summary>
    public static void LanternOnStick(this Pen p, float x, float y, Colour skin)
    {
        p.Stroke(Line(x, y, x + 40, y - 50), Wood, 5);
        p.Fill(Circle(x, y, 8), skin);
        p.Stroke(Line(x + 40, y - 50, x + 40, y - 36), Ink, 2);
        using var lamp = p.At(x + 40, y - 36);
        p.Fill(Oval(0, 16, 15, 17), Outward(((Colour)0xFFF4C2).Exact, Lamplight, Orange.Exact)).Lines(Oval(0, 16, 6, 17), Orange.Darker(0.2f).Exact, 1.6f);
        p.Fill(Box(-6, -2, 12, 5, 2) | Box(-6, 31, 12, 5, 2), Ink);
        p.Halo(0, 16, 60);
    }
}
