/*
 * Paints the table from back to front: cushion, legs, top, then pot and cups, with steam last.
 * Ground is y = 0 and heights are negative. The three colours are picked before any painting.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low tea table with a clay teapot and little cups, and a cushion beside it.</summary>
internal sealed class PeakTeaTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, clay, cushion) = (d.Pick(Bark, Wood.Darker(0.2f)), d.Pick(Brick, Brick.Darker(0.2f), PeakTouches.Jade), d.Pick(Red, Gold, Teal));
        p.Shadow(110);
        p.Fill(Oval(110, -14, 50, 16), cushion).With(Oval(110, -20, 34, 8), cushion.Lighter(0.3f)).Model();
        // The leg tops at y = -60 reach 4 units into the table top, which ends at -56 and is
        // painted next to hide the joint.
        p.Fill(Box(-90, -60, 16, 60) | Box(74, -60, 16, 60), wood.Darker(0.2f));
        p.Fill(Box(-110, -74, 220, 18, 6), wood).Shade(0.3f);
        p.Fill(Oval(-30, -104, 34, 28), clay).Model();
        p.Fill(Svg("M2-110C20-110 26-128 34-134").Limb(10, 6) | Box(-14, -140, 28, 10, 4), clay.Darker(0.1f));
        p.Stroke(Svg("M-60-120C-80-120-80-96-60-96"), clay.Darker(0.1f), 6);
        // Cups start at x = 30, 56 and 82; the blue bands repeat that spacing, so change both
        // together.
        p.Fill(Many(3, i => Box(30 + i * 26, -90, 18, 16, 5)), White.Mix(Azure, 0.2f)).With(Many(3, i => Box(30 + i * 26, -84, 18, 3)), Blue).Round();
        using (p.Finale(Movement.Drift))
        {
            p.Stroke(Curve(34, -140, 40, -170, 28, -190), White.Alpha(0.5f), 4);
        }
    }
}
