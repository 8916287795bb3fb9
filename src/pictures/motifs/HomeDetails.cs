namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that the things of a house share.</summary>
internal static class HomeDetails
{
    public static readonly Colour Copper = 0xD9783F, Brass = 0xE3A63C, Crust = 0xD08A3E, Chocolate = 0x6B3D2E, Terracotta = 0xD2704A;

    /// <summary>The colours of glazed pottery.</summary>
    public static readonly IReadOnlyList<Colour> Glazes = [Teal, Coral, Blue, Gold, Red, Green, Navy, Orange];

    /// <summary>The colours of cloth and leather bindings.</summary>
    public static readonly IReadOnlyList<Colour> Bindings = [Red, Teal, Navy, Gold, Forest, Coral, Plum, Blue, Orange];

    public static readonly IReadOnlyList<Colour> Icings = [0xF27D9D, 0x6CCBB0, Chocolate, 0xA585D8, 0xF9C94E, 0x6DB7E8, Coral];

    /// <summary>Paints dots, stripes, flowers or scallops across a pot, in a band about a height.</summary>
    public static Pen.Patch Glazed(this Pen.Patch pot, Dice dice, float y) => dice.Count(0, 3) switch
    {
        0 => pot.With(Many(21, i => Circle(i % 7 * 32 - 104 + i / 7 % 2 * 16, y - 24 + i / 7 * 24, 6.5f)), Cream),
        1 => pot.With(Many(3, i => Oval(0, y - 50 + i * 20, 130, 36) - Oval(0, y - 59 + i * 20, 130, 36)), Cream),
        2 => pot.With(Many(18, i => Oval(0, -10, 5.5f, 8).Turned(i * 60).Moved(i / 6 * 46 - 46, y)), Cream).With(Many(3, i => Circle(i * 46 - 46, y, 5)), Gold),
        _ => pot.With(Many(9, i => Circle(i * 22 - 88, y, 11)), Cream).With(Box(-110, y - 15, 220, 15), Cream).With(Many(9, i => Circle(i * 22 - 88, y - 3, 3.5f)), Coral),
    };

    /// <summary>Wisps that rise from something hot in the finished picture.</summary>
    public static void Vapour(this Pen p, float x, float y, float scale = 1)
    {
        using var finale = p.Finale(Movement.Bob);
        var wisp = Svg("M0 0C-24-24 10-38-4-74C28-40-6-28 0 0Z");
        p.Fill(Many(3, i => wisp.Scaled(scale * (i == 1 ? 1.15f : 0.8f)).Moved(x + (i - 1) * 20 * scale, y)), White.Exact.Alpha(0.55f));
    }

    /// <summary>A round face with marks for the hours and two hands.</summary>
    public static void Dial(this Pen p, float x, float y, float radius)
    {
        p.Fill(Circle(x, y, radius * 1.1f), Brass);
        p.Fill(Circle(x, y, radius), Cream).With(Many(12, i => Box(x - radius * 0.035f, y - radius * 0.9f, radius * 0.07f, radius * (i % 3 == 0 ? 0.22f : 0.11f)).Turned(i * 30, x, y)), Ink)
            .Lines(Line([.. Polar(x, y, radius * 0.45f, p.Dice.Between(200, 320)), x, y, .. Polar(x, y, radius * 0.68f, p.Dice.Between(0, 110))]), Ink, radius * 0.09f).Shade(0.06f);
    }

    /// <summary>A flowerpot on the origin, 70 high and 84 across.</summary>
    public static void Planter(this Pen p)
    {
        if (p.Dice.Chance(0.55f))
        {
            p.Fill(Poly(-38, -56, 38, -56, 28, 1, -28, 1).Rounded(6), Terracotta).Cast(Box(-40, -54, 80, 8)).Round();
            p.Fill(Box(-43, -71, 86, 19, 4), Terracotta.Lighter(0.12f)).Round();
        }
        else
        {
            p.Fill("M-41-71H41C47-30 38-8 26 1H-26C-38-8-47-30-41-71Z", p.Dice.Pick(Glazes)).Glazed(p.Dice, -36).Round();
        }
    }

    /// <summary>A flame whose root is at a point.</summary>
    public static void Blaze(this Pen p, float x, float y, float height)
    {
        var tongue = Svg("M0 0C-42 0-40-42-24-62C-22-50-16-48-14-46C-18-70-8-88 4-100C4-76 22-70 22-50C28-54 30-60 30-66C46-36 38 0 0 0Z");
        p.Fill(tongue.Scaled(height / 100).Moved(x, y), Down(Coral.Exact, Orange.Exact))
            .With(tongue.Scaled(-height / 150, height / 145).Moved(x, y), Gold.Exact).With(Leaf(x, y + 2, x, y - height * 0.42f, height * 0.24f), Cream.Exact);
    }

    /// <summary>A basket woven to a shape.</summary>
    public static void Wickerwork(this Pen p, Shape basket)
    {
        var box = basket.Bounds;
        var columns = (int)box.Width / 22 + 2;
        p.Fill(basket, Wood.Darker(0.1f))
            .With(Many(columns * ((int)box.Height / 10 + 1), i => Box(box.Left + i % columns * 22 - i / columns % 2 * 11, box.Top + i / columns * 10, 19, 8, 4)), Straw.Mix(Wood, 0.35f)).Round();
        p.Fill(Box(box.Left - 4, box.Top - 5, box.Width + 8, 13, 6), Straw.Mix(Wood, 0.5f)).Lines(Many(columns * 2, i => Line(box.Left + i * 11, box.Top - 5, box.Left + i * 11 - 7, box.Top + 8)), Bark, 1.5f);
    }

    /// <summary>A strawberry, point up, about 30 high.</summary>
    public static void Berry(this Pen p, float x, float y)
    {
        p.Fill(Svg("M0-18C10-14 18 4 10 10Q0 15-10 10C-18 4-10-14 0-18Z").Moved(x, y), Red)
            .With(Many(6, i => Oval(x - 6 + i % 3 * 6, y - 5 + i / 3 * 9 - i % 3 % 2 * 4, 0.9f, 1.5f)), Lemon).Model();
    }
}
