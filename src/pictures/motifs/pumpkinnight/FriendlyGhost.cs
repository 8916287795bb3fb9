/*
 * Draws a ghost around its own middle in one slightly tilted frame that stays open for the whole
 * method, so shadow, face, arms and lantern lean together. The lantern flag, set at construction,
 * settles which arms are drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A smiling sheet ghost that floats about its middle, waving or carrying a little lantern.</summary>
internal sealed class FriendlyGhost(bool lantern = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (sheet, shade) = (((Colour)0xFBF8FF).Exact, ((Colour)0xC9C3EE).Exact);
        var lean = d.Near(0, 6);
        using var body = p.At(0, 0, lean);
        p.Fill(Oval(0, 150, 50, 8), p.Palette.Shadow.Exact.Alpha(0.18f));
        p.Fill("M-58-40C-58-150 58-150 58-40C58 10 68 50 80 76C64 70 56 84 46 92C38 76 26 80 16 96C8 82-4 80-14 96C-22 80-36 78-46 92C-52 76-66 70-80 80C-66 50-58 10-58-40Z", Down(sheet, sheet, shade))
            .With(Svg("M30-110C60-90 60-30 60-20C66 30 76 60 80 76L40 96Z"), shade.Alpha(0.7f));
        p.Both(() => p.Fill(Oval(18, -66, 9, 13), Ink).With(Circle(15, -71, 3.4f), White.Exact));
        p.Fill(Svg("M-12-40Q0-28 12-40Q10-22 0-22Q-10-22-12-40Z"), Ink).With(Oval(0, -26, 6, 4), Pink);
        p.PinkCheeks(0, -44, 9, 32);
        // The carrying arm ends at 92, 26, where the cord begins; the cord runs to y 40, just
        // under the top of the lantern's cap at 38. Moving one means moving the others.
        if (lantern)
        {
            p.Stroke("M58-10C80-6 90 10 92 26", sheet, 18);
            p.Stroke("M92 26V40", Ink, 3);
            p.Fill(Poly(80, 42, 104, 42, 108, 76, 76, 76).Rounded(3), Down(Lamplight, Gold.Exact)).Lines("M92 42V76", Ink, 2);
            p.Fill(Box(74, 38, 36, 7, 2) | Box(74, 74, 36, 7, 2), Ink);
            p.Halo(92, 60, 70);
        }
        else
        {
            // This arm rises to y -92 to wave while the other hangs down to 14.
            p.Stroke("M56-30C78-40 88-64 84-92", sheet, 18);
            p.Stroke("M-56-30C-74-20-80 0-78 14", sheet, 17);
        }
    }
}
