/*
 * Sets five pickets and two rails between a pair of posts, then adds snow and knobs to the posts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white picket gate between two posts capped with snow, left a little open.</summary>
internal sealed class ColdGardenGate : Motif
{
    public override void Draw(Pen p)
    {
        var post = p.Dice.Pick(Wood, Teal.Darker(0.2f), Red.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Box(-110, -150, 22, 150, 3) | Box(88, -150, 22, 150, 3), post).Shade(0.2f);
        // The first picket starts 8 from the left post, but the last ends at x = 60, 28 short of
        // the right one, which leaves the gate ajar.
        p.Fill(Many(5, i => Poly(-80 + i * 30, -10, -80 + i * 30, -110, -70 + i * 30, -124, -60 + i * 30, -110, -60 + i * 30, -10)), White).Lines("M-84-90H56M-84-40H56", Steel, 6).Shade(0.2f, 0.16f);
        p.SnowOn(Line(-114, -154, -84, -154) | Line(84, -154, 114, -154), 14);
        p.Fill(Circle(-99, -164, 12) | Circle(99, -164, 12), post.Lighter(0.1f)).Shade();
    }
}
