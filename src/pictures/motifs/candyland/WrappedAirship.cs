/*
 * Layers the sweet from its twisted ends inwards: the body covers the roots of the twists, and the
 * gondola covers the feet of its struts. The propeller comes last as a part of its own, so that it
 * can spin while the rest drifts. One pick sets paper, stripe and tin together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An airship that is one great wrapped sweet, its gondola a biscuit tin, its propeller spinning in the finished picture.</summary>
internal sealed class WrappedAirship : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paper, stripe, tin) = d.Pick((Confection.Cherry, White, Teal), (Teal, Confection.Lemonade, Confection.Cherry), (Violet, Confection.Bubblegum, Gold), (Orange, White, Blue));
        p.Both(() => p.Fill(Poly(150, -10, 220, -60, 232, 0, 220, 60, 150, 10).Rounded(8), paper.Darker(0.12f)).Lines(Many(3, i => Line(170 + i * 16, -40 + i * 4, 170 + i * 16, 40 - i * 4)), paper.Darker(0.3f), 3).Shade(0.2f));
        var body = Oval(0, 0, 160, 78);
        p.Fill(body, paper).Striped(body.Bounds, stripe, 16, 60).Model();
        p.Fill(Leaf(-110, -30, 40, -60, 12, 6), White.Alpha(0.5f));
        p.Stroke(Many(Line(-60, 70, -50, 110), Line(60, 70, 50, 110)), Bark, 5);
        p.Part();
        p.Fill(Box(-80, 104, 160, 60, 14), tin).With(Box(-80, 118, 160, 10), Gold).Round(0.3f);
        for (var i = 0; i < 3; i++)
        {
            p.Window(Circle(-46 + i * 46, 146, 12), Gold);
        }

        p.Fill(Box(74, 127, 28, 12, 5), Steel.Darker(0.3f));
        // The point 100, 133 is the spin centre, the blades' turning point and the hub, so all
        // must move together. Each blade's centre is 26 above it, equal to its half-length, so its
        // lower end meets the hub.
        p.Part(Movement.Spin, 100, 133);
        p.Fill(Many(3, i => Oval(100, 133 - 26, 8, 26).Turned(i * 120, 100, 133)), Steel).Shade(0.2f);
        p.Fill(Circle(100, 133, 7), Gold);
    }
}
