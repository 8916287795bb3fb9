/*
 * Builds the ball from two layers of dice-placed strokes, rings below and darker straight twigs on
 * top, with wind lines in a drifting finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tumbleweed, a ball of dry tangled twigs, bowling along before the wind.</summary>
internal sealed class Tumbleweed : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var twig = d.Pick(Straw.Darker(0.25f), Wood.Lighter(0.1f), Straw.Darker(0.1f));
        p.Shadow(60);
        p.Stroke(Many(14, i =>
        {
            // Multiplying the angle by 57 turns radians into rough degrees: ring 13 has 5.85, or
            // about 333.
            var (a, r) = (i * 0.45f, d.Between(30, 64));
            return Oval(d.Near(0, 12), -70 + d.Near(0, 12), r, r * d.Between(0.5f, 1)).Turned(a * 57, 0, -70);
        }), twig, 4.5f);
        p.Stroke(Many(10, _ => Line(d.Near(0, 50), d.Near(-70, 50), d.Near(0, 50), d.Near(-70, 50))), twig.Darker(0.2f), 3);
        using (p.Finale(Movement.Drift))
        {
            p.Stroke(Svg("M-130-40H-90M-150-80H-100M-120-120H-90"), Cream.Exact.Alpha(0.6f), 4);
        }
    }
}
