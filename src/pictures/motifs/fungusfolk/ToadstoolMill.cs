/*
 * Paints the still body first, then the wheel as a spinning part, then a new part for the roof.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mill in a fat toadstool, its wheel of bark paddles turning in the stream at its side.</summary>
internal sealed class ToadstoolMill : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cap) = (p.Dice, p.Dice.Pick(Red, Orange, Teal, Violet));
        p.Shadow(92);
        p.Fill(Svg("M-62 0C-80-40-60-110-48-140H48C60-110 80-40 62 0Z"), d.Pick<Colour>(0xFBDC94, 0xFAC98C, 0xFFE9A8))
            .With(Many(9, i => Oval(i * 16 - 64, -3 - i % 2 * 4, 8, 6)), Slate).Round().Cast(Oval(0, -140, 70, 30));
        p.Door(-20, 0);
        p.Window(Circle(26, -60, 12), Wood);
        p.Window(Arch(-16, -122, 26, 30), Wood);
        p.Fill(Box(-60, -20, 24, 20, 3), Wood).With(Box(-58, -30, 20, 12, 2), Cream).Shade(0.2f);
        p.Stroke(Line(40, -100, 104, -100), Bark, 8);
        // The pivot must match the origin set on the next line, and the axle's end above, or the
        // wheel would wobble about a point that is not its hub.
        p.Part(Movement.Spin, 104, -100);
        using (p.At(104, -100))
        {
            // Ten paddles at 36 degrees close the circle; each spans radius 48 to 74, across the
            // rim at 54 to 64.
            p.Fill(Many(10, i => Box(-8, -74, 16, 26, 3).Turned(i * 36)), Wood).Round(0.3f);
            p.Fill(Many(10, i => Box(-2.5f, -62, 5, 62).Turned(i * 36)), Bark);
            p.Fill(Circle(0, 0, 64) - Circle(0, 0, 54), Bark.Lighter(0.2f)).Shade(0.1f);
            p.Fill(Circle(0, 0, 12), Gold).Model();
        }

        p.Part();
        // Chimney, cap and window share this slight random tilt. The cap is painted over the
        // chimney's foot, and the window over the cap.
        using var roof = p.At(0, 6 - 140, d.Near(0, 5), 1.1f);
        p.Chimney(-40, -46);
        p.MushroomCap(cap);
        p.Window(Arch(8, -54, 22, 28), Bark);
    }
}
