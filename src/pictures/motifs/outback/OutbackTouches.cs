/*
 * Holds the palette and the drawing helpers that the outback motifs share, as extensions on the
 * pen and its patches. The motifs take colours from here directly, or hand their pen to a helper
 * that draws at a given point or in the pen's current frame. Random variation comes from the pen's
 * own dice, so the helpers keep no state of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the things of the red-earth country share.</summary>
internal static class OutbackTouches
{
    /// <summary>
    /// Keep these above Roofs: static initialisers run in textual order, and Roofs reads RoofRed
    /// and RoofGreen while it is being built.
    /// </summary>
    public static readonly Colour
        RedEarth = 0xC65A32, Ochre = 0xD9893E, Rust = 0x9C3F25, GumLeaf = 0x6F9A6E, GumShade = 0x4C7760, PaleBark = 0xF3EEE6,
        Iron = 0x8C9AA8, RoofRed = 0xB8442E, RoofGreen = 0x3F7A5A, Khaki = 0xA8955E, Spinifex = 0xD8B255, Roo = 0xC46A3C, Koala = 0x858C9C;

    /// <summary>The colours of painted iron roofs.</summary>
    public static readonly IReadOnlyList<Colour> Roofs = [RoofRed, RoofGreen, 0x3E6E9E, 0x8A4A3A];

    /// <summary>A loose crown of drooping gum leaves, darker below and dappled with light above.</summary>
    public static void GumCrown(this Pen p, float x, float y, float rx, float ry, Colour leaf)
    {
        var d = p.Dice;
        var crown = Puff(x, y, rx, ry, 9, d);
        // Nine leaves run from x - 0.8 rx to x + 0.8 rx in steps of 0.2 rx; with rx = 110 that is
        // -88 to 88 about the centre. Each hangs 14 to 26 below its root.
        var fringe = Many(9, i => Leaf(x - rx * 0.8f + i * rx * 0.2f, y + ry * 0.6f, x - rx * 0.8f + i * rx * 0.2f + d.Near(0, 6), y + ry * 0.6f + d.Between(14, 26), 4));
        p.Fill(crown | fringe, leaf.Darker(0.2f))
            .With(Many(5, i => Puff(x + (i - 2) * rx * 0.38f, y - ry * d.Between(0.1f, 0.45f), rx * 0.32f, ry * 0.32f, 6, d)), leaf.Lighter(0.12f))
            .With(Many(14, _ => Leaf(0, 0, 9, 3, 2.6f).Turned(d.Between(40, 140)).Moved(d.Near(x, rx * 0.8f), d.Near(y, ry * 0.6f))), leaf.Lighter(0.35f))
            .Shade(0.3f, 0.28f);
    }

    /// <summary>Ridges of corrugated iron across a box.</summary>
    public static Pen.Patch Corrugated(this Pen.Patch patch, SKRect box, Colour colour, float pitch = 9) =>
        patch.Lines(Many((int)(box.Width / pitch) + 1, i => Line(box.Left + i * pitch, box.Top, box.Left + i * pitch, box.Bottom)), colour, pitch * 0.3f);

    /// <summary>Someone of the bush, about 170 tall at the pen's origin: boots, moleskins, a shirt and a wide felt hat.</summary>
    public static void Bushie(this Pen p, float lean, (float X, float Y)[] arms, Colour shirt, Action? held = null, bool hat = true, bool seated = false, Colour? hatColour = null)
    {
        // The arms array needs at least two hands: arms[0] goes behind the body and arms[1] in
        // front. Both are measured from the hip in the leaning frame set up below, not from the
        // feet.
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF6C39E, 0xE8A57C, 0xC5865A, 0x8F5B3A, 0x6A4030);
        var trousers = d.Pick(Khaki.Darker(0.1f), Navy, Bark, Wood.Darker(0.2f));
        if (seated)
        {
            p.Stroke(Line(-8, -66, 34, -62, 38, -6), trousers, 18);
            p.Fill(Box(28, -14, 28, 14, 5), Bark.Darker(0.2f));
        }
        else
        {
            p.Stroke(Line(-10, -76, -16, -6), trousers.Darker(0.1f), 18);
            p.Stroke(Line(10, -76, 18, -6), trousers, 18);
            p.Fill(Box(-30, -14, 28, 14, 5) | Box(8, -14, 30, 14, 5), Bark.Darker(0.25f)).Shine(0.1f);
        }

        // The hip sits just below the leg tops (-66 seated, -76 standing), so the shirt, drawn
        // later, overlaps them and leaves no gap.
        using (p.At(0, seated ? -60 : -72, lean))
        {
            var shoulder = (X: 0f, Y: -62f);
            p.Stroke(Line(shoulder.X, shoulder.Y, arms[0].X, arms[0].Y), shirt.Darker(0.15f), 15);
            p.Fill(Circle(arms[0].X, arms[0].Y, 8), skin);
            p.Fill("M-22 6C-26-30-20-66 0-68C20-66 26-30 22 6Q0 10-22 6Z", shirt).With(Box(-22, -6, 44, 8), Bark.Darker(0.2f)).Lines("M0-64V2", shirt.Darker(0.2f), 2).Shade(0.2f);
            // Turning the head back by half the lean keeps it more upright: a lean of 6 leaves the
            // head at 3.
            using (p.At(2, -88, -lean * 0.5f))
            {
                p.Fill(Circle(0, 0, 20), skin).With(Circle(10, 8, 4.5f), Coral.Alpha(0.4f)).Lines("M4 11q5 4 10 0", Bark.Darker(), 1.6f).Shade(0.1f);
                p.Fill("M-21 4C-25-18-8-24 6-20C-6-14-14-6-15 10Z", d.Pick(Bark, Ink, Brick, Gold.Darker(0.2f)));
                p.Eye(11, -2, 2.6f);
                if (hat)
                {
                    // The dice are used only when no hat colour is given.
                    var felt = hatColour ?? d.Pick(Bark.Lighter(0.1f), Wood.Darker(0.1f), Khaki.Darker(0.2f), Ink.Lighter(0.2f));
                    p.Fill(Svg("M-38-10Q0-22 38-10Q40-4 30-6Q0-14-30-6Q-40-4-38-10Z"), felt).Shade(0.2f);
                    p.Fill("M-18-12C-20-36 18-38 18-12Q0-16-18-12Z", felt).With(Box(-19, -18, 38, 5), felt.Darker(0.35f)).With(Leaf(-6, -34, 6, -34, 3), felt.Darker(0.3f)).Shade(0.15f);
                }
            }

            // Runs inside the leaning frame, after the body and before the front arm, so a held
            // thing shares the hands' coordinates and the front hand closes over it.
            held?.Invoke();
            p.Stroke(Line(shoulder.X + 4, shoulder.Y + 2, arms[1].X, arms[1].Y), shirt.Lighter(0.1f), 15);
            p.Fill(Circle(arms[1].X, arms[1].Y, 8), skin);
        }
    }
}
