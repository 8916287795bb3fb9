/*
 * Paints from back to front, with perch, tail, legs, body and wing in body coordinates, then opens
 * a head frame at (30, -116) where crest, face, bill and eye are placed around (0, 0).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crested hoatzin on a twig at its feet, blue-faced and untidy.</summary>
internal sealed class WarmHoatzin : Motif
{
    public override void Draw(Pen p)
    {
        var body = Wood.Mix(Bark, 0.3f);
        p.Stroke("M-90 2Q0-8 90 4", Bark, 7);
        p.Fill(Leaf(-30, -40, -110, 50, 28) | Leaf(-26, -40, -80, 64, 24), Bark.Darker(0.2f)).With(Box(-130, 30, 100, 40), Cream.Mix(Straw, 0.4f)).Shade(0.1f);
        p.Stroke("M0-20V0M12-22V0", Slate, 4);
        p.Fill(Svg("M-50-50C-56-96-10-118 20-110C44-100 40-60 26-36C12-18-20-16-40-26Z"), body).With(Oval(10, -48, 22, 24), Orange.Mix(Wood, 0.4f)).Shade(0.12f).Shine(0.04f);
        p.Fill(Svg("M-46-80C-20-100 10-96 18-70C6-46-24-36-50-36Z"), Bark).Lines(Many(3, i => Svg("M0 0Q10 10 24 12").Moved(-40 + i * 10, -76 + i * 10)), Cream, 2.4f).Shade(0.1f);
        using var head = p.At(30, -116);
        // The crest tips fan from x -14 to 22 and peak in the middle: i = 3 reaches y -50, while i
        // = 0 and i = 6 stop at -32.
        p.Fill(Many(7, i => Leaf(-4, -8, -14 + i * 6, -50 + Math.Abs(i - 3) * 6, 7)), Orange.Mix(Bark, 0.3f));
        p.Fill(Circle(0, 0, 16), body).With(Oval(6, 0, 10, 9), Azure).Shade(0.08f);
        p.Fill("M12-2Q24 2 22 10Q16 8 12 6Z", Slate);
        p.Fill(Circle(7, -1, 4.6f), Red).With(Circle(7, -1, 2.4f), Ink);
    }
}
