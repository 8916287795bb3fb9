namespace Tavorin.Pictures.Motifs;

/// <summary>What the fliers and their machines share: liveries, a leather-helmeted head, a spinning propeller.</summary>
internal static class Aviators
{
    public static readonly Colour Canvas = 0xF2E4C4, Leather = 0x8A5434, Khaki = 0xB59A62, Oil = 0x3A3440;

    /// <summary>A paint and a trim for a flying machine.</summary>
    public static (Colour Paint, Colour Trim) Livery(Dice d) =>
        d.Pick((Red, Cream), (Gold, Red), (Blue, Gold), (Teal, Cream), (Coral, Navy), (Green, Gold), (Navy, Coral), (Orange, Teal), (Violet, Lemon));

    /// <summary>A head of radius 20 about the origin in a leather helmet, goggles pushed up or down.</summary>
    public static void Head(Pen p, Colour skin, bool gogglesDown = false, bool helmet = true)
    {
        var d = p.Dice;
        p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f)).Lines("M9 11q3 2 6 0", Bark.Darker(), 1.3f);
        if (!gogglesDown)
        {
            p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
        }

        if (helmet)
        {
            p.Fill("M-21 4C-24-22 0-30 14-22Q22-16 21-9L-2-11Q-6 6-4 18Q-18 16-21 4Z", Leather.Darker(0.15f)).With(Box(-14, 0, 8, 18, 4), Leather.Darker(0.35f)).Shine(0.2f);
        }
        else
        {
            p.Fill("M-15 15C-32-4-18-25 2-23Q18-22 20-7Q4-6-3-13Q-3-2-10 1Z", d.Pick(Bark, Ink, Brick, Gold.Darker(0.1f)));
        }

        var y = gogglesDown ? 0 : -16;
        p.Stroke(Line(-18, y + 2, 4, y), Ink, 3);
        p.Fill(Circle(8, y, 6) | Circle(19, y + 1, 5), Steel).With(Circle(8, y, 4) | Circle(19, y + 1, 3.4f), Azure.Lighter(0.3f)).Shine(0.2f);
    }

    /// <summary>A propeller seen edge on at a nose, blurred into a disc in the finished picture.</summary>
    public static void Propeller(Pen p, float x, float y, float reach)
    {
        p.Fill(Oval(x, y, reach * 0.09f, reach), Wood.Darker(0.1f)).With(Oval(x, y - reach * 0.75f, reach * 0.09f, reach * 0.2f), Gold).Round();
        p.Fill(Circle(x + reach * 0.06f, y, reach * 0.14f), Steel).Model();
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Oval(x, y, reach * 0.12f, reach * 1.02f), White.Exact.Alpha(0.3f));
        }
    }

    /// <summary>A spoked landing wheel with a fat tyre.</summary>
    public static void Wheel(Pen p, float x, float y, float radius, Colour hub)
    {
        p.Fill(Circle(x, y, radius), Ink.Lighter(0.1f)).With(Circle(x, y, radius * 0.55f), hub).With(Circle(x, y, radius * 0.2f), Steel).Shine(0.12f);
    }
}
