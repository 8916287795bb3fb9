/*
 * Draws a tapering striped tower, three turns of slide, the run-out at the foot, and then a second
 * part with the lookout and its roof.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HelterSkelter : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, slide) = p.Dice.Pick((Red, Gold), (Blue, Coral), (Teal, Orange), (Coral, Blue));
        p.Shadow(62);
        // Four stripes and the three gaps between them split the tower into seven equal bands,
        // about 6.3 wide at the top and 12 at the bottom.
        p.Fill(Poly(-42, 1, -22, -176, 22, -176, 42, 1), Cream).With(Many(4, i => Poly(-22 + i * 12.6f, -176, -15.7f + i * 12.6f, -176, -30 + i * 24, 1, -42 + i * 24, 1)), paint).Round();
        p.Fill(Arch(-26, -30, 20, 31), Ink);
        for (var i = 0; i < 3; i++)
        {
            // The turns sit at -156, -104 and -52 with scales 0.72, 0.87 and 1.02, which keeps
            // pace with the taper.
            using var turn = p.At(0, -156 + i * 52, 0, 0.72f + i * 0.15f);
            p.Fill("M-34-18Q-50-14-46 0C-30 24 30 34 48 34Q56 28 48 16C20 16-40 2-34-18Z", slide).Lines("M-46-6C-30 16 30 25 52 25", Cream, 2).Shade(0.14f);
        }

        p.Stroke("M46-24Q66-14 56-6T78-4", slide, 11);
        p.Part();
        p.Fill(Box(-24, -208, 48, 34), slide).Round();
        p.Glazing(Many(3, i => Arch(-19 + i * 14, -201, 10, 18)));
        p.Fill(Box(-31, -180, 62, 9, 3), paint.Darker()).With(Many(6, i => Circle(i * 10 - 25, -175.5f, 2)), Lamplight);
        p.Streamer(0, -244, slide);
        p.Valance(-246, 38, 1, 33, paint);
    }
}
