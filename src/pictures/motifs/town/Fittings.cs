/*
 * Extends Pen with drawing steps that several motifs call, from glazing and wheels to awnings,
 * tiles and flowers. The helpers take sizes and colours from the caller and build repeated shapes
 * by index, mostly through Many. Glazing and LightBulbs paint a plain state first and add their
 * glow inside a Finale scope. Nothing is kept between calls, but Dial and Greenery draw on the
 * pen's dice, so two calls with equal arguments can differ.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that buildings, vehicles and rides share.</summary>
internal static class Fittings
{
    public static readonly Colour Terracotta = 0xD9653F, Verdigris = 0x45B09A, Sandstone = 0xEDBE7E;

    /// <summary>Plain glass that lights up in the finished picture; far cheaper than a window for each pane.</summary>
    public static void Glazing(this Pen p, Shape panes, Shape? lit = null)
    {
        p.Fill(panes, Down(0x3A5688, 0x4A7CB0));
        using (p.Finale())
        {
            // Without a separate lit shape, the same panes are painted over with lamplight.
            p.Fill(lit ?? panes, Down(Lamplight, Gold.Exact.Lighter()));
        }
    }

    /// <summary>Coloured glass bulbs, which shine in the finished picture.</summary>
    public static void LightBulbs(this Pen p, int count, float radius, Func<int, float[]> place)
    {
        // Places are worked out once and stored, so the bulb, its glow and its bright core share a
        // centre even if the callback gives a new answer at each call.
        var spots = Enumerable.Range(0, count).Select(place).ToArray();
        p.Fill(Dots(1), Lamplight);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Dots(2.6f), Lamplight.Alpha(0.3f));
            p.Fill(Dots(1.1f), Cream.Exact);
        }

        Shape Dots(float scale) => Many(count, i => Circle(spots[i][0], spots[i][1], radius * scale));
    }

    /// <summary>
    /// Polar yields an x and a y, which are spread into Line's list of coordinates. With count 12
    /// the spokes stand 30 degrees apart.
    /// </summary>
    public static Shape Spokes(float x, float y, float inner, float outer, int count) =>
        Many(count, i => Line([.. Polar(x, y, inner, i * 360f / count), .. Polar(x, y, outer, i * 360f / count)]));

    public static void SpokedWheel(this Pen p, float x, float y, float radius, Colour paint)
    {
        // Spokes run under the rim, which covers 0.74 to 0.90 of the radius; the tyre covers 0.88
        // to 1.00, so the wheel ends exactly at the given radius.
        p.Stroke(Spokes(x, y, 0, radius * 0.85f, 12), paint, radius * 0.1f);
        p.Stroke(Circle(x, y, radius * 0.82f), paint, radius * 0.16f);
        p.Stroke(Circle(x, y, radius * 0.94f), Ink, radius * 0.12f);
        p.Fill(Circle(x, y, radius * 0.2f), Gold);
    }

    /// <summary>
    /// The centre is one radius above y = 0, so the wheel rests on the ground whatever its size.
    /// </summary>
    public static void RoadWheel(this Pen p, float x, float radius) =>
        p.Fill(Circle(x, -radius, radius), Ink.Darker()).With(Circle(x, -radius, radius * 0.6f), Cream).With(Circle(x, -radius, radius * 0.32f), Steel);

    public static void Dial(this Pen p, float x, float y, float radius, Colour rim)
    {
        // Both hands are one bent line through the centre, 0.4 and 0.6 of the radius long. Their
        // angle ranges, 200 to 330 and 0 to 130, keep them at least 30 degrees apart.
        p.Fill(Circle(x, y, radius), rim).With(Circle(x, y, radius * 0.84f), Cream.Exact)
            .Lines(Spokes(x, y, radius * 0.62f, radius * 0.74f, 12), Ink, radius * 0.07f)
            .Lines(Line([.. Polar(x, y, radius * 0.4f, p.Dice.Between(200, 330)), x, y, .. Polar(x, y, radius * 0.6f, p.Dice.Between(0, 130))]), Ink, radius * 0.1f);
    }

    /// <summary>A striped canopy with a scalloped edge, centred on x = 0.</summary>
    public static void Valance(this Pen p, float top, float height, float halfTop, float halfFoot, Colour paint, int stripes = 7)
    {
        // Widths of one stripe at the top and at the foot. A half foot of 92 with 7 stripes gives
        // about 26.3 below.
        var (above, below, foot) = (2 * halfTop / stripes, 2 * halfFoot / stripes, top + height);
        // Cream goes down whole and the even stripes are painted over it: 7 stripes give indices
        // 0, 2, 4 and 6, so an odd count has paint at both edges.
        p.Fill(Poly(-halfTop, top, halfTop, top, halfFoot, foot, -halfFoot, foot) | Many(stripes, Scallop), Cream)
            .With(Many(stripes / 2 + 1, i => Stripe(i * 2)), paint).Cast(Box(-halfFoot, foot, 2 * halfFoot, below), 0.16f);

        Shape Scallop(int i) => Oval(-halfFoot + (i + 0.5f) * below, foot, below / 2 - 0.05f, below * 0.42f);

        // Runs one stripe width past the foot, so that the paint also reaches the scallop beneath
        // it.
        Shape Stripe(int i)
        {
            var (a, b) = (-halfTop + i * above, -halfFoot + i * below);
            return Poly(a, top, a + above, top, b + below, foot, b + below, foot + below, b, foot + below, b, foot);
        }
    }

    public static void TiledRoof(this Pen p, Shape roof, Colour tile, float size = 9)
    {
        var box = roof.Bounds;
        // The spare columns and row make up for the fraction lost in the cast and for odd rows
        // starting half a tile to the left. A 70 by 80 roof at size 7 gives 12 columns and 12
        // rows. Size must be above zero.
        var (columns, rows) = ((int)(box.Width / size) + 2, (int)(box.Height / size) + 1);
        // One index covers the grid: with 12 columns, i = 13 is column 1 of row 1, shifted back by
        // half a tile.
        p.Fill(roof, Down(tile.Lighter(0.18f), tile))
            .With(Many(columns * rows, i => Scale(box.Left + (i % columns - i / columns % 2 * 0.5f) * size, box.Top + (i / columns + 0.4f) * size)), tile.Darker(0.3f).Alpha(0.55f))
            .Shade(0.2f, 0.2f);

        Shape Scale(float x, float y) => Leaf(x, y, x + size, y, size * 0.2f, size * 0.3f);
    }

    /// <summary>A pole with a swallow-tailed flag, standing on a point.</summary>
    public static void Streamer(this Pen p, float x, float y, Colour paint, float scale = 1)
    {
        // The frame puts the pole's foot at the origin and lasts until the method returns, so
        // scale grows the flag from its foot.
        using var foot = p.At(x, y, 0, scale);
        p.Stroke("M0 0V-26", Ink, 1.6f);
        p.Fill("M0-25C8-29 14-20 26-24L19-18L26-13C14-10 8-18 0-14Z", paint);
        p.Fill(Circle(0, -27, 2), Gold);
    }

    /// <summary>A mound of leaves dotted with flowers, for boxes, urns and walls.</summary>
    public static void Greenery(this Pen p, float x, float y, float radiusX, float radiusY, Colour bloom)
    {
        var (d, dot) = (p.Dice, Math.Min(radiusX, radiusY) * 0.16f + 1.2f);
        // Fits the number of blooms to the area, within 4 and 22. Radii of 22 and 14 give a dot of
        // 3.44 and 16 blooms.
        var count = (int)Math.Clamp(radiusX * radiusY / (dot * dot * 1.6f), 4, 22);
        p.Fill(Puff(x, y, radiusX, radiusY, 10, d), Down(Green, Forest));
        // Steps of 137.5 degrees, the golden angle, with a square root for the distance spread the
        // blooms evenly instead of crowding the middle.
        p.Fill(Many(count, i => Bloom(Polar(0, 0, MathF.Sqrt((i + 0.5f) / count), i * 137.5f))), Down(bloom.Lighter(0.3f), bloom));

        Shape Bloom(float[] at) => Puff(x + at[0] * radiusX * 0.85f, y + at[1] * radiusY * 0.85f, dot, dot, 5, d);
    }
}
