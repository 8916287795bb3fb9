/*
 * Paints a bandstand from the ground up: plinth, floor, railing, posts, then the roof over the
 * post tops, and finally the vane.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cast-iron bandstand on its brick plinth, under a scalloped roof with a weather vane.</summary>
internal sealed class Bandstand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (roof, iron) = (d.Pick(Green.Darker(0.1f), Red, Navy, Teal), d.Pick(Forest, Navy, Ink.Lighter(0.2f)));
        p.Shadow(130);
        p.Fill(Box(-130, -56, 260, 56, 4), Brick).Lines(Many(4, i => Line(-130, -44 + i * 12, 130, -44 + i * 12)), Brick.Darker(0.25f), 2).Shade(0.14f);
        p.Fill(Box(-140, -64, 280, 12, 3), Cream).Shade();
        p.Fill(Box(-120, -90, 240, 26), Cream.Darker(0.05f)).Lines(Many(13, i => Line(-116 + i * 19.3f, -90, -116 + i * 19.3f, -64)), iron, 4).Lines(Line(-120, -88, 120, -88), iron, 4);
        p.Stroke(Many(5, i => Line(-116 + i * 58, -64, -116 + i * 58, -216)), iron, 8);
        // Each arch is 58 wide, the same as the spacing of the posts from -116 to 116. Change one
        // and the other must follow, or the arches miss the posts.
        p.Fill(Many(4, i => Svg("M0 0Q29 26 58 0").Thick(5).Moved(-116 + i * 58, -214)), iron);
        p.Fill("M-146-214L-60-288Q0-300 60-288L146-214Z", roof).With(Many(8, i => Line(-140 + i * 40, -216, -20 + i * 5, -292).Thick(4)), Cream.Alpha(0.6f)).Shade(0.2f);
        // The box removes everything from y = -260 to -212, leaving the lower halves of the
        // circles as scallops.
        p.Fill(Many(9, i => Circle(-136 + i * 34, -212, 13)) - Box(-160, -260, 320, 48), Cream).Shade();
        p.Fill("M-24-288Q0-340 24-288Z", roof.Darker(0.1f)).Model();
        p.Stroke(Line(0, -326, 0, -360), Ink, 3);
        // The vane alone is inside the spinning scope; its rod is drawn before it and stays out.
        using (p.Finale(Movement.Spin))
        {
            p.Fill(Poly(-24, -352, 20, -356, 24, -346, -10, -344), Gold).Shine();
        }
    }
}
