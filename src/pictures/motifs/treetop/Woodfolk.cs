namespace Tavorin.Pictures.Motifs;

/// <summary>The colours of the treetop village, and the dressed bodies that its animal folk share.</summary>
internal static class Woodfolk
{
    public static readonly Colour
        Rust = 0xC8642E, Fawn = 0xB07E56, Mousy = 0x9A7460, Oak = 0x8A5A3A, Plank = 0xC98F55, Moss = 0x7FA84A,
        Rope = 0xD9B57A, Shingle = 0xA4513E, Wicker = 0xC7924A, Paper = 0xF26B4E, Thatch = 0xD59A45;

    /// <summary>Bright cloth for the folk's tunics, dresses and scarves.</summary>
    public static readonly IReadOnlyList<Colour> Cloths = [Coral, Teal, Gold, Blue, Green, Violet, Red, Azure, Plum, Orange];

    /// <summary>
    /// Legs, tunic and arms of an animal standing on the origin, its head to go at (0, -150). Poses: 0 standing, 1 waving,
    /// 2 carrying a basket, 3 striding, 4 holding a leaf umbrella, 5 hauling on a rope overhead.
    /// </summary>
    public static void Body(Pen p, Colour fur, int pose, bool dress = false)
    {
        var d = p.Dice;
        var (coat, trim) = (d.Pick(Cloths), d.Pick(Cream, Gold, White));
        var stride = pose == 3 ? 22 : 0;
        p.Fill(Curve(-14, -46, -16 - stride, -4).Limb(14, 12) | Curve(14, -46, 16 + stride, -4).Limb(14, 12), fur.Darker(0.15f));
        p.Fill(Oval(-20 - stride, -5, 16, 8) | Oval(22 + stride, -5, 16, 8), fur.Darker(0.35f));
        var tunic = dress ? "M-40-30C-38-70-30-104-20-122H20C30-104 38-70 40-30Z" : "M-32-42C-36-80-30-108-20-122H20C30-108 36-80 32-42Z";
        p.Fill(tunic, coat).With(Box(-40, dress ? -42 : -56, 80, 9), trim).With(Circle(0, -92, 4) | Circle(0, -76, 4), trim).Shade(0.2f).Shine(0.05f);
        p.Fill(Oval(0, -122, 24, 8), d.Pick(Cloths).Darker(0.1f));
        var arms = pose switch
        {
            1 => Curve(-22, -112, -34, -84, -30, -60).Limb(11, 9) | Curve(22, -112, 46, -136, 52, -170).Limb(11, 9),
            2 => Curve(-22, -112, -10, -86, 14, -76).Limb(11, 9) | Curve(22, -112, 36, -90, 30, -72).Limb(11, 9),
            3 => Curve(-22, -112, -44, -90, -50, -70).Limb(11, 9) | Curve(22, -112, 40, -92, 50, -80).Limb(11, 9),
            4 => Curve(-22, -112, -34, -84, -30, -60).Limb(11, 9) | Curve(22, -112, 34, -100, 30, -130).Limb(11, 9),
            5 => Curve(-22, -112, -8, -150, 4, -200).Limb(11, 9) | Curve(22, -112, 20, -150, 12, -186).Limb(11, 9),
            _ => Curve(-22, -112, -34, -84, -30, -60).Limb(11, 9) | Curve(22, -112, 34, -84, 30, -60).Limb(11, 9),
        };
        p.Fill(arms, coat.Darker(0.08f)).Shade(0.2f);
        if (pose == 2)
        {
            p.Fill(Svg("M-10-84H56L48-44H-2Z"), Wicker).Lines(Many(3, i => Line(-6, -74 + i * 10, 52, -74 + i * 10)), Wicker.Darker(0.3f), 2.4f).Shade(0.2f);
            p.Fill(Circle(6, -88, 10) | Circle(24, -92, 11) | Circle(42, -88, 10), d.Pick(Red, Gold, Bark)).Model();
        }

        if (pose == 4)
        {
            p.Stroke(Line(30, -128, 30, -250), Bark, 5);
            var green = d.Pick(Green, Lime.Darker(0.1f), Forest.Lighter(0.15f));
            p.Fill(Svg("M-70-226C-60-300 120-300 130-226Q100-240 80-226Q55-242 30-226Q5-242-20-226Q-45-242-70-226Z"), green).Lines(Line(30, -226, 30, -292) | Line(30, -280, -40, -240) | Line(30, -280, 100, -240), green.Darker(0.25f), 3).Shade(0.2f);
        }

        if (pose == 5)
        {
            p.Stroke(Line(8, -250, 8, -20), Rope, 6);
        }
    }

    /// <summary>An eye, a nose and a smile on a head looking right.</summary>
    public static void Face(Pen p, float x, float y, float size, Colour nose)
    {
        p.Eye(x + size * 0.3f, y - size * 0.1f, size * 0.11f);
        p.Fill(Oval(x + size * 0.78f, y + size * 0.08f, size * 0.1f, size * 0.08f), nose);
        p.Stroke(Svg("M0.45 0.28Q0.58 0.38 0.7 0.26").Scaled(size).Moved(x, y), Ink, size * 0.04f);
        p.Fill(Circle(x + size * 0.22f, y + size * 0.22f, size * 0.1f), Pink.Alpha(0.5f));
    }
}
