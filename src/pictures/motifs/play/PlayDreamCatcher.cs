/*
 * Hangs everything downwards from the origin at the top of the cord, painting the web before the
 * hoop and the beads last over their threads.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden hoop of woven threads hung on the wall with beads and feathers dangling from it.</summary>
internal sealed class PlayDreamCatcher : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hoop = d.Pick(Wood, Violet, Coral);
        p.Stroke(Line(0, 0, 0, 30), Ink.Alpha(0.6f), 3);
        // Each thread joins points 150 degrees apart, leaving a small open middle; its ends at
        // radius 70 hide under the hoop, whose inner edge is 68.
        p.Stroke(Many(6, i => Line([.. Polar(0, 110, 70, i * 60), .. Polar(0, 110, 70, i * 60 + 150)])), White.Alpha(0.7f), 3);
        p.Fill(Circle(0, 110, 80) - Circle(0, 110, 68), hoop).Shade(0.2f);
        p.Stroke(Many(Line(-50, 170, -60, 260), Line(0, 190, 0, 290), Line(50, 170, 60, 260)), Ink.Alpha(0.6f), 3);
        p.Fill(Many(Leaf(-60, 250, -64, 320, 16), Leaf(0, 280, 0, 360, 18), Leaf(60, 250, 64, 320, 16)), d.Pick(Pink, Azure, Lemon)).Shade(0.2f);
        p.Fill(Many(Circle(-55, 220, 8), Circle(0, 240, 9), Circle(55, 220, 8)), d.Pick(Teal, Gold, Red)).Model();
    }
}
