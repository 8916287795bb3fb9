/*
 * Paints handle, olives and sprig first and the wickerwork last, so that the rim covers the
 * bottoms of the lowest olives.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deep basket heaped with black and green olives, a sprig of leaves on top.</summary>
internal sealed class AegeanOliveBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke("M-70-100C-70-190 70-190 70-100", Wood.Darker(0.2f), 8);
        for (var i = 0; i < 16; i++)
        {
            // Two rows of eight are arched into a heap: in the first row i = 0 lies at y = -106.5
            // and i = 3 at -121.5.
            var (x, y) = (-72 + i % 8 * 20, -104 - i / 8 * 14 - (4 - Math.Abs(i % 8 - 3.5f)) * 5);
            p.Fill(Oval(x, y, 11, 13), d.Pick(IslandTouches.OliveDark.Darker(0.3f), Plum.Darker(0.4f), IslandTouches.Olive)).With(Circle(x - 3, y - 4, 3), White.Alpha(0.4f)).Shade(0.3f);
        }

        p.Fill(Many(4, i => Leaf(-10 + i * 8, -136, -50 + i * 30, -170, 7)), IslandTouches.Olive.Lighter(0.1f));
        p.Wickerwork(Svg("M-90-100H90L70 0H-70Z"));
    }
}
