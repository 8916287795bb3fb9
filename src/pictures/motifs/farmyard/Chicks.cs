/*
 * Repeats one chick drawing three times around a local origin, varying place, tilt and size. The
 * largest comes last and so stands in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A huddle of three yellow chicks, pecking and peeping.</summary>
internal sealed class Chicks : Motif
{
    public override void Draw(Pen p)
    {
        var down = p.Dice.Pick(Lemon, Gold.Lighter(0.2f));
        p.Shadow(80);
        // Each tuple lists scale before dip, but At takes the tilt before the scale.
        foreach (var (x, scale, dip) in new[] { (-56f, 0.9f, 0f), (50f, 0.8f, 30f), (0f, 1.05f, -10f) })
        {
            using var chick = p.At(x, 0, dip, scale);
            p.Stroke("M-6-10V0M8-10V0", Orange, 4);
            p.Fill(Oval(0, -36, 32, 28) | Circle(18, -64, 20), down).With(Leaf(-10, -40, -30, -30, 14), down.Darker(0.12f)).Model();
            p.Fill("M34-68L48-62L34-56Z", Orange);
            p.Eye(24, -68, 3.4f);
        }
    }
}
