/*
 * Paints the heap, the legs, the belt with its stones and rollers, and last the stones dropping
 * off its upper end. One picked stone colour serves heap, belt and falling stones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A belt on legs that carries crushed stone up and tips it on a heap, 240 long.</summary>
internal sealed class StoneConveyor : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, stone) = (d.Pick(Crew.Plant, Green.Lighter(0.1f), Blue, Crew.Safety), d.Pick(Steel.Mix(Wood, 0.3f), Straw.Darker(0.1f), Steel.Lighter(0.1f)));
        p.Shadow(120);
        var heap = Svg("M40 0Q80-30 110-96Q124-108 136-96Q160-40 196 0Z");
        p.Fill(heap, stone).With(Grounds.Specks(d, heap.Bounds, 60, 3.2f), stone.Darker(0.35f)).Model();
        // The legs gain about 40 in height for each 70 across, as the belt does, so their tops
        // stay hidden behind it.
        p.Stroke(Many(Line(-60, 0, -60, -40), Line(10, 0, 10, -80), Line(80, 0, 80, -122), Line(-60, -40, 10, 0), Line(10, -80, 80, 0)), paint.Darker(0.2f), 5);
        p.Fill(Poly(-118, -10, 124, -150, 132, -136, -110, 2).Rounded(4), paint).Lines(Many(14, i => Line(-104 + i * 17, -10 - i * 9.6f, -100 + i * 17, 0 - i * 9.6f)), paint.Darker(0.3f), 2).Shade(0.3f);
        // Each stone lies 16.5 further on and 9.4 higher, which keeps the row parallel to the
        // belt.
        p.Fill(Many(14, i => Circle(-100 + i * 16.5f, -19 - i * 9.4f, 5 + i % 3)), stone).Shade(0.3f);
        p.Fill(Circle(-112, -6, 10) | Circle(128, -143, 10), Ink).With(Circle(-112, -6, 4) | Circle(128, -143, 4), Steel);
        p.Fill(Box(-132, -40, 30, 36, 3), paint.Darker(0.1f)).With(Box(-128, -34, 22, 8), Ink.Alpha(0.4f)).Shade(0.2f);
        p.Fill(Many(4, i => Circle(134 + i * 2, -122 + i * 16, 4)), stone);
    }
}
