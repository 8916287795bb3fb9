/*
 * Draws a tepee of crossed poles, decorated canvas, a dark doorway with flaps, and cushions in
 * front, then hangs lamps down both slopes inside a twinkling finale.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlayTent : Motif
{
    public override void Draw(Pen p)
    {
        var (canvas, cushion) = (p.Dice.Pick(Coral, Orange, Pink, Red, Green), p.Dice.Pick(Teal, Azure, Violet));
        p.Shadow(98);
        p.Stroke("M14-206L-10-150M-14-206L10-150M0-210V-150", Wood, 4.5f);
        // Twelve triangles 16 wide at steps of 16 meet edge to edge, from x -96 to 96, to form the
        // zigzag hem.
        p.Fill("M-8-176H8L92-4Q0 8-92-4Z", canvas).With(Box(-40, -180, 80, 36), Cream).With(Many(12, i => Poly(-8, 0, 0, -15, 8, 0).Moved(i * 16 - 88, -14)), Cream).With(Box(-100, -15, 200, 4), Cream)
            .With(Many(6, i => Star((i % 2 * 2 - 1) * (20 + i / 2 * 17), -112 + i / 2 * 30, 5.5f, 2.4f)), Lemon).With("M0-130L44 4H-44Z", Down(canvas.Darker(0.6f), Orange.Darker(0.2f))).Round(0.3f);
        p.Both(() => p.Fill("M0-130Q14-60 50-42L44 2Q36-20 40-38Q6-56 0-130Z", Cream).Shade());
        p.Part();
        p.Fill(Box(-32, -34, 36, 32, 10).Turned(-10), cushion).Model();
        p.Fill(Star(14, -18, 23, 13).Rounded(4), Gold).Model();
        using (p.Finale(Movement.Twinkle))
        {
            for (var i = 0; i < 10; i++)
            {
                // Even i gives side -1 and odd i gives 1, while i / 2 is the row from 0 to 4. So i
                // = 0 lands at (-14, -160) and i = 9 at (74, -36).
                var (x, y) = ((i % 2 * 2 - 1) * (14 + i / 2 * 15), -160 + i / 2 * 31);
                p.Glow(x, y, 11, Lamplight, 0.8f);
                p.Fill(Circle(x, y, 2.6f), Cream.Exact);
            }
        }
    }
}
