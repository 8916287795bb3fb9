/*
 * Builds a gateway in layers: flagpoles first, then the two towers, then the doorway block over
 * the gap between them. The stone, band and flag colours are chosen once and reused, which keeps
 * both sides alike. One loop body makes both towers by multiplying offsets by a side of -1 or 1,
 * and Figure takes the same sign to mirror its carved king.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A temple gateway: two great sloping towers with painted bands, a tall doorway between and pennants on cedar poles.</summary>
internal sealed class NileTemple : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Limestone.Mix(NileKit.Sandstone, 0.5f), NileKit.Ochre.Lighter(0.2f));
        var (band, flag) = (d.Pick(NileKit.Lapis, NileKit.Turquoise), d.Pick(Coral, Red, Gold));
        p.Shadow(400);
        foreach (var x in new[] { -250f, 250f })
        {
            // The factor puts the poles at x -300 and 300, in line with the towers' outer top
            // corners, and they rise 100 above the tower tops.
            p.Stroke(Line(x * 1.2f, 0, x * 1.2f, -560), Bark, 8);
            p.Fill(Svg($"M{x * 1.2f}-560L{x * 1.2f + 80}-530L{x * 1.2f}-500Z"), flag).Shade(0.2f);
        }

        foreach (var side in new[] { -1, 1 })
        {
            p.Part();
            // a is the edge beside the door and b the outer foot. On the left they are -60 and
            // -340, so a is the larger there, and code that needs the left edge takes the smaller
            // of the two.
            var (a, b) = (side * 60, side * 340);
            // The inner edge is upright while the outer one leans in by 40, from 340 at the foot
            // to 300 at the top.
            var tower = Poly(a, 0, a, -460, b - side * 40, -460, b, 0);
            p.Fill(tower, Down(stone.Lighter(0.12f), stone.Darker(0.1f)))
                .With(Box(Math.Min(a, b) - 10, -470, 300, 34), stone.Lighter(0.2f))
                .With(Box(Math.Min(a, b) - 10, -430, 300, 12), band).With(Box(Math.Min(a, b) - 10, -410, 300, 8), flag.Alpha(0.8f))
                .With(Many(4, i => Circle(Math.Min(a, b) + 57 + i * 55, -350, 14)), band)
                .With(Figure((a + b) / 2f + side * 10, -60, side), stone.Darker(0.22f))
                .With(Box(a - side * 34 - 10, -320, 20, 300, 4), stone.Darker(0.2f))
                .Lines(Many(8, i => Line(a, -i * 52 - 30, b, -i * 52 - 30)), stone.Darker(0.15f).Alpha(0.5f), 2)
                .Shade(0.25f);
        }

        p.Part();
        // This block spans -70 to 70 and overlaps each tower's inner edge by 10, so no gap shows.
        p.Fill(Box(-70, -330, 140, 330), stone.Lighter(0.05f)).With(Box(-46, -260, 92, 260, 4), Ink.Lighter(0.2f)).With(Box(-80, -350, 160, 30), band).With(Oval(0, -336, 40, 10), Gold).Shade(0.2f);
        p.Halo(0, -120, 140);
    }

    /// <summary>A king striding out in relief, one arm raised high, carved into the face of a tower.</summary>
    private static Shape Figure(float x, float foot, int side) => Many(
        Circle(x, foot - 228, 20),
        Poly(x - 16, foot - 246, x, foot - 290, x + 16, foot - 246),
        Poly(x - 24, foot - 206, x + 24, foot - 206, x + 16, foot - 120, x - 16, foot - 120),
        Poly(x - 30, foot - 126, x + 30, foot - 126, x + 40, foot - 84, x - 40, foot - 84),
        Poly(x - 14, foot - 84, x - 4, foot - 84, x - 36 * side - 6, foot, x - 36 * side - 22, foot),
        Poly(x + 4, foot - 84, x + 14, foot - 84, x + 40 * side + 14, foot, x + 40 * side - 2, foot),
        Curve(x + 20 * side, foot - 200, x + 56 * side, foot - 240, x + 60 * side, foot - 290).Limb(12, 10, 9),
        Curve(x - 20 * side, foot - 196, x - 40 * side, foot - 160, x - 60 * side, foot - 150).Limb(12, 10, 9));
}
