/*
 * Draws one of two different birds: pose 1 is an airborne one centred on the origin, which returns
 * early, while other poses share a perched one whose feet stand at y 0. Pose 2 changes only the
 * colours and the throat of the perched bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small songbird: 0 perched, 1 flying with its wings up, 2 a robin with a red breast hopping.</summary>
internal sealed class BoughSongbird(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The robin's colours are fixed, so pose 2 makes no dice pick here.
        var (back, breast) = pose == 2 ? (Bark.Lighter(0.2f), Orange) : d.Pick((Blue, Lemon), (Teal, Cream), (Gold.Darker(0.1f), Cream), (Violet, Pink.Lighter(0.3f)));
        if (pose == 1)
        {
            p.Fill(Svg("M-10-10C-40-80-80-100-110-90C-80-60-60-30-40 0Z") | Svg("M10-10C30-70 70-100 100-100C80-60 60-30 30 0Z"), back.Darker(0.1f)).Shade(0.2f);
            p.Fill(Oval(0, 0, 50, 26), back).With(Oval(10, 8, 34, 14), breast).Shade(0.2f);
            p.Fill(Svg("M-46-4L-90-20L-80 10Z"), back.Darker(0.2f));
            p.Fill(Poly(48, -6, 70, 0, 48, 6), Gold);
            p.Eye(34, -6, 5);
            return;
        }

        p.Shadow(40);
        p.Stroke(Line(-8, -10, -12, 0) | Line(8, -10, 10, 0), Gold.Darker(0.3f), 4);
        p.Fill(Svg("M-40-50L-90-30L-84-20L-36-36Z"), back.Darker(0.2f));
        p.Fill(Oval(0, -44, 46, 36), back).With(Oval(12, -32, 30, 22), breast).Shade(0.2f).Shine(0.05f);
        // The breast colour reaches up to the throat only for the robin; other poses pass a circle
        // of radius zero, which adds nothing visible.
        p.Fill(Circle(34, -80, 24), back).With(pose == 2 ? Circle(40, -66, 14) : Circle(0, 0, 0), breast).Shade(0.15f);
        p.Fill(Svg("M-30-60Q0-30 30-50Q0-50-30-60Z"), back.Darker(0.2f));
        p.Fill(Poly(54, -86, 78, -78, 54, -72), Gold);
        p.Eye(42, -86, 5);
    }
}
