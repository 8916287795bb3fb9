/*
 * Paints a jackal in side view facing right, with the legs first so that the body covers their
 * tops, then the tail and the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden jackal trotting along the desert edge, nose down, tail low.</summary>
internal sealed class NileJackal : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Gold.Mix(Bark, 0.4f), Wood.Lighter(0.1f));
        p.Shadow(100);
        // The second value shifts the foot from the hip to suggest a trot: the leg at -60 lands at
        // -76, the one at -40 at -30.
        foreach (var (x, dx) in new[] { (-60f, -16f), (50f, 14f), (-40f, 10f), (70f, -10f) })
        {
            p.Stroke(Line(x, -60, x + dx, 0), coat.Darker(0.2f), 9);
        }

        p.Fill(Oval(0, -76, 80, 28), coat).With(Svg("M-60-96Q0-110 60-96L50-80Q0-90-50-84Z"), Ink.Alpha(0.5f)).Model();
        p.Fill(Curve(-76, -80, -110, -70, -130, -40).Limb(14, 12, 8), coat.Darker(0.1f)).With(Circle(-130, -40, 8), Ink);
        // Head and ear are joined into one shape, so they share a single fill and shade.
        p.Fill(Svg("M60-90Q90-110 110-100L140-80Q130-70 100-74Q80-70 70-76Z") | Poly(80, -104, 86, -140, 100, -104), coat).Shade(0.2f);
        p.Fill(Circle(140, -80, 4), Ink);
        p.Eye(100, -94, 3);
    }
}
