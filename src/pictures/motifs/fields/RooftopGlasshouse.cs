/*
 * Paints the glasshouse in layers, from the brick base and panes through the plants and doorway to
 * the frame. The plants go over the glass fill, and the body outline and bars follow so that the
 * frame crosses in front of them. The house shape is held in one variable and used for both the
 * panes and the outline, which keeps the edges together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little glasshouse built on a flat roof: painted frame, door ajar, tomatoes and seedlings showing through the panes.</summary>
internal sealed class RooftopGlasshouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(White, Teal, Forest.Lighter(0.1f), Navy.Lighter(0.15f));
        var glass = Azure.Lighter(0.35f).Alpha(0.75f);
        p.Shadow(210);
        p.Fill(Box(-200, -60, 400, 60, 4), Brick).Lines(Many(3, i => Line(-200, -44 + i * 16, 200, -44 + i * 16)), Brick.Darker(0.2f), 2).Shade(0.15f);
        var body = Poly(-200, -60, -200, -300, 0, -400, 200, -300, 200, -60);
        p.Fill(body, glass).With(Poly(-200, -300, 0, -400, 200, -300, 200, -250, 0, -350, -200, -250), White.Alpha(0.3f));
        p.Fill(Many(5, i => Oval(-150 + i * 70, -120, 30, 50)), Green).With(Many(10, i => Circle(-160 + i * 34, -130 + i % 3 * 20, 8)), Red).Shade(0.2f);
        p.Fill(Many(6, i => Box(-170 + i * 56, -90, 40, 30, 3)), HomeDetails.Terracotta);
        p.Fill(Poly(-40, -60, -40, -250, 40, -250, 40, -60), Ink.Alpha(0.35f));
        // The free edge of the door runs from -240 to -70, shorter than the hinge side at -250 to
        // -60, which makes it look swung open.
        p.Fill(Poly(40, -60, 40, -250, 90, -240, 90, -70), glass.Lighter(0.2f)).Lines(Poly(40, -60, 40, -250, 90, -240, 90, -70), frame, 6);
        p.Stroke(body, frame, 10);
        // The side rails stop at x -40 and 40 to leave the doorway clear, and the ridge post ends
        // on the lintel at -250. The uprights at x -100 and 100 rise to -350, which is on the roof
        // slope.
        p.Stroke(Many(Line(-100, -60, -100, -350), Line(100, -60, 100, -350), Line(-200, -180, -40, -180), Line(40, -180, 200, -180), Line(0, -400, 0, -250), Line(-40, -250, 40, -250), Line(-40, -60, -40, -250)), frame, 6);
        p.Fill(Box(-30, -380, 60, 30, 3), frame.Darker(0.1f));
        p.Fill(Many(3, i => Poly(-180 + i * 30, -300, -150 + i * 30, -316, -150 + i * 30, -300)), White.Alpha(0.5f));
    }
}
