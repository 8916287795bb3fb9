/*
 * Derives the whole tower from its height: the roof ornament is drawn first, then one
 * body-and-crown shape, its facade, and last the lit windows. The crown number picks both the
 * outline here and the ornament in Roof, so the two must agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <param name="slender">Its height in widths.</param>
/// <param name="paint">Its colour, so that neighbours can be made to differ.</param>
internal sealed class Skyscraper(float slender = 3.4f, Colour? paint = null) : Motif
{
    public static readonly IReadOnlyList<Colour> Claddings =
        [Coral, Teal, Gold, Blue, Pink, Navy.Lighter(0.08f), Orange, Mint.Darker(0.05f), Violet, Azure, Plum.Lighter(0.1f), Brick];

    public override void Draw(Pen p)
    {
        // The default 3.4 gives a top of about -178.
        var (d, top) = (p.Dice, 40 - slender * 64);
        var (wall, crown, facade) = (paint ?? d.Pick(Claddings), d.Count(0, 6), d.Count(0, 3));
        var head = Svg(crown switch
        {
            0 => "M-24 1V-18H-14V-34H14V-18H24V1Z",
            1 => "M-32 1L32-40V1Z",
            2 => "M-32 1Q-28-30 0-48Q28-30 32 1Z",
            3 => "M-26 1V-10H26V1Z",
            4 => "M-32 1V-38Q24-36 32 1Z",
            5 => "M-32 1V-30H8V-14H22V1Z",
            _ => "M-22 1V-14H22V1Z",
        }).Moved(0, top);
        // Roof works relative to the roofline and goes first, so the body hides the feet of its
        // ornaments.
        using (p.At(0, top))
        {
            Roof(p, crown, wall);
        }

        var body = Box(-32, top, 64, -top + 1) | head;
        var face = p.Fill(body, Down(wall.Lighter(0.25f), wall, wall.Darker(0.22f)));
        var (columns, first) = (facade == 1 ? 5 : 4, top + 8);
        // At 3.4 this gives 12 rows. A slender of 0.875 gives -1, which Enumerable.Range below
        // rejects, so stay above that.
        var (rows, pitch) = ((int)((-20 - first) / 12), 46f / columns);
        // The windows span 46 of the 64 units, shifted towards the light to leave a strip for the
        // shade cast on the far side.
        var shift = p.LightSide < 0 ? -29 : -17;
        switch (facade)
        {
            case 1:
                face.With(Many(columns, i => Box(shift + 2 + i * pitch, top - 50, pitch - 4, 32 - top)), Down(wall.Darker(0.3f), wall.Darker(0.55f)));
                break;
            case 2:
                // Starts three rows above the first so the bands continue into the crown.
                face.With(Many(rows + 3, i => Box(-32, first + (i - 3) * 12, 64, 7)), Across(Azure.Mix(wall, 0.3f).Darker(0.2f), Navy));
                break;
            case 3:
                face.With(Poly(-32, top + 70, 32, top, 32, top + 34, -32, top + 104), White.Alpha(0.22f))
                    .Lines(Many(rows / 2 + 4, i => Line(-32, top - 64 + i * 32, 32, top + i * 32, -32, top + i * 32, 32, top - 64 + i * 32)), wall.Lighter(0.6f), 1.3f);
                break;
            default:
                face.With(Many(rows * columns, Pane), wall.Darker(0.55f)).With(Box(-32, top, 64, 3), Cream);
                break;
        }

        face.With(Box(shift + 14, -14, 18, 15), Lamplight).With(Box(shift + 10, -17, 26, 3), Ink).Cast(Box(p.LightSide < 0 ? 19 : -32, top - 60, 13, 62 - top), 0.34f);
        using (p.Finale())
        {
            // ToArray fixes the result: without it, each later use would roll the dice again and
            // light different windows.
            var lit = Enumerable.Range(0, rows * columns).Where(_ => d.Chance(p.Palette.IsDark ? 0.55f : 0.3f)).ToArray();
            p.Fill(Many(lit.Length, i => Pane(lit[i])), Lamplight);
        }

        Shape Pane(int i) => Box(shift + 2 + i % columns * pitch, first + i / columns * 12, pitch - 4, 7);
    }

    private static void Roof(Pen p, int crown, Colour wall)
    {
        if (crown == 3)
        {
            p.Fill(Poly(-26, -9, 0, -52, 26, -9), wall.G > 0.55f && wall.R < 0.6f ? Gold : Fittings.Verdigris).Cast(Poly(0, -52, -p.LightSide * 12, -9, -p.LightSide * 30, -9));
        }
        else if (crown == 6)
        {
            p.Fill(Arch(-17, -34, 34, 22), Gold).Round();
        }

        // Crown 5 is flat only from -32 to 8, so its mast stands at that stretch's middle, -12.
        if (crown is 0 or 2 or 5 or 6)
        {
            var x = crown == 5 ? -12 : 0;
            p.Fill(Poly(x - 2, -28, x, -68, x + 2, -28), Steel);
            using (p.Finale(Movement.Twinkle))
            {
                p.Glow(x, -66, 9, Coral, 0.59f);
                p.Fill(Circle(x, -66, 2), Coral.Exact);
            }
        }
    }
}
