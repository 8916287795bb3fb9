/*
 * Holds the palette shared by the wine-country motifs, along with helpers of two sorts. Bunch and
 * Harvester extend the pen and paint at once, while VineLeafShape and BottleShape only return an
 * outline for the caller to fill. No state is kept between calls, but Harvester draws from the
 * pen's dice, so its calls affect what later picks give.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the things of the wine country share.</summary>
internal static class Vintage
{
    public static readonly Colour
        Grape = 0x5E3470, Claret = 0x9A2444, Muscat = 0xB4C850, VineLeaf = 0x6E9E3E, Oak = 0xA8683A, Hoop = 0x4A4048,
        Honey = 0xE8AE62, Tile = 0xD0643F, Shutter = 0x4F8DB5, Lavender = 0x9079C8, Olive = 0x8FA66A, Bottle = 0x2F5D3E;

    /// <summary>The colours of the grapes: black, red and white.</summary>
    public static readonly IReadOnlyList<Colour> Grapes = [Grape, 0x7A2E5C, 0x4A3468, Muscat];

    /// <summary>A bunch of grapes hanging from a point, about <paramref name="size"/> long.</summary>
    public static void Bunch(this Pen p, float x, float y, float size, Colour colour)
    {
        // Every measure below scales from this berry radius, so a bunch of size 50 has berries of
        // radius 6.
        var r = size * 0.12f;
        // Berries per row from the top. They must add up to at least the 17 asked for below, or
        // the row search would run off the end of the array.
        int[] counts = [4, 4, 3, 3, 2, 1];
        var berries = Many(17, k =>
        {
            var (row, sum) = (0, 0);
            // Skips full rows until k falls inside one: k = 9 passes two rows of 4, leaving row 2
            // and place 1, the middle of three.
            while (sum + counts[row] <= k)
            {
                sum += counts[row++];
            }

            var j = k - sum;
            // Subtracting half the row's width centres it under the stalk, and odd rows shift
            // right by 0.3 of a radius so the berries look less regular.
            return Circle(x + (j - (counts[row] - 1) / 2f) * r * 1.75f + (row % 2) * r * 0.3f, y + r * 1.4f + row * r * 1.45f, r);
        });
        // The minimum of 2 keeps the stalk visible on small bunches; at size 40 the scaled width
        // would be only 1.92.
        p.Stroke(Curve(x, y - size * 0.15f, x + r * 0.6f, y, x, y + r * 0.6f), Bark, Math.Max(2, r * 0.4f));
        p.Fill(berries, colour).With(Many(6, k => Circle(x - r * 1.3f + k % 3 * r * 1.6f, y + r * 0.9f + k / 3 * r * 2.8f, r * 0.32f)), White.Alpha(0.35f)).Model();
        p.Fill(Leaf(x, y, x + size * 0.45f, y - size * 0.2f, size * 0.14f, 2), VineLeaf).Shade(0.2f);
    }

    /// <summary>A vine leaf of three points about a stalk at its foot.</summary>
    public static Shape VineLeafShape(float x, float y, float size, float degrees = 0) =>
        (Leaf(0, 0, 0, -size, size * 0.42f) | Leaf(0, 0, -size * 0.7f, -size * 0.55f, size * 0.3f) | Leaf(0, 0, size * 0.7f, -size * 0.55f, size * 0.3f)).Turned(degrees).Moved(x, y);

    /// <summary>Someone of the harvest: boots, a smock, a head under a wide straw hat, about 170 tall, at the pen's origin.</summary>
    public static void Harvester(this Pen p, float lean, (float X, float Y)[] arms, Colour smock, Action? held = null, bool hat = true, bool seated = false)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF6C39E, 0xE8A57C, 0xC5865A, 0x8F5B3A);
        var trousers = d.Pick(Navy, Bark, Slate.Darker(0.2f), Forest.Darker(0.2f));
        if (seated)
        {
            // Seated, both legs are one bent line with a single boot, and the hips below sit at 60
            // instead of 72.
            p.Stroke(Line(-8, -66, 34, -62, 38, -6), trousers, 18);
            p.Fill(Box(28, -14, 26, 14, 5), Bark);
        }
        else
        {
            p.Stroke(Line(-10, -76, -16, -6), trousers.Darker(0.1f), 18);
            p.Stroke(Line(10, -76, 18, -6), trousers, 18);
            p.Fill(Box(-30, -14, 28, 14, 5) | Box(8, -14, 28, 14, 5), Bark.Darker(0.1f)).Shine(0.1f);
        }

        // The origin moves to the hips and leans with the body. The points in arms are hands
        // measured from here, and the array needs at least two entries: the first is the far hand,
        // behind the smock, the second the near one, in front.
        using (p.At(0, seated ? -60 : -72, lean))
        {
            var shoulder = (X: 0f, Y: -62f);
            p.Stroke(Line(shoulder.X, shoulder.Y, arms[0].X, arms[0].Y), smock.Darker(0.15f), 15);
            p.Fill(Circle(arms[0].X, arms[0].Y, 8), skin);
            p.Fill("M-24 6C-28-30-20-66 0-68C20-66 28-30 24 6Q0 12-24 6Z", smock).With(Box(-24, -14, 48, 9), smock.Darker(0.25f)).Lines("M-12-60V4M12-60V4", smock.Lighter(0.25f), 2).Shade(0.2f);
            // The head turns back by half the lean, so a body leaning 20 degrees carries its head
            // at 10.
            using (p.At(2, -90, -lean * 0.5f))
            {
                p.Fill(Circle(0, 0, 21), skin).With(Circle(10, 8, 4.5f), Coral.Alpha(0.4f)).Lines("M4 11q5 4 10 0", Bark.Darker(), 1.6f).Shade(0.1f);
                p.Fill("M-22 4C-26-20-8-26 6-22C-6-16-14-8-16 10Z", d.Pick(Bark, Ink, Brick, Gold.Darker(0.2f)));
                p.Eye(12, -2, 2.6f);
                if (hat)
                {
                    var straw = d.Pick(Straw, Gold.Lighter(0.2f), Straw.Darker(0.1f));
                    p.Fill(Oval(0, -14, 40, 8), straw).Shade(0.2f);
                    p.Fill("M-20-14C-20-40 20-40 20-14Z", straw).With(Box(-21, -20, 42, 6), d.Pick(Red, Teal, Navy, Coral)).Shade(0.15f);
                }
            }

            // The held thing is drawn while the hip placement is still in force, so its
            // coordinates match those of the hands. Coming after the body and before the near arm,
            // it appears gripped between them; null draws nothing.
            held?.Invoke();
            p.Stroke(Line(shoulder.X + 4, shoulder.Y + 2, arms[1].X, arms[1].Y), smock.Lighter(0.1f), 15);
            p.Fill(Circle(arms[1].X, arms[1].Y, 8), skin);
        }
    }

    /// <summary>A wine bottle <paramref name="h"/> tall, with square shoulders and a long neck, standing on the origin.</summary>
    public static Shape BottleShape(float h) =>
        Svg(FormattableString.Invariant($"M-22 0V{-h * 0.58f}C-22 {-h * 0.68f}-8 {-h * 0.72f}-7 {-h * 0.8f}V{-h}H7V{-h * 0.8f}C8 {-h * 0.72f} 22 {-h * 0.68f} 22 {-h * 0.58f}V0Z"));
}
