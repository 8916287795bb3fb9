/*
 * Draws a tug facing right, working from the flames and nozzles at the back to the cabin and lamp
 * on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stubby tug with two grabbing arms, its nozzles puffing as it pushes, facing right.</summary>
internal sealed class SpaceTug : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Coral, Lime, Azure);
        // The flames start at x -90, inside the nozzles' span of -96 to -72, so the nozzles must
        // be painted afterwards to hide the roots.
        p.Fill(Leaf(-90, -18, -140, -22, 16) | Leaf(-90, 18, -140, 22, 16), Lemon.Exact.Alpha(0.7f));
        p.Fill(Box(-96, -30, 24, 20, 4) | Box(-96, 10, 24, 20, 4), Slate).Round();
        p.Stroke(Many(Line(40, -28, 80, -46, 104, -30), Line(40, 28, 80, 46, 104, 30)), Steel, 10);
        p.Fill(Poly(96, -42, 112, -34, 104, -22) | Poly(96, 42, 112, 34, 104, 22), Slate);
        // Covers the first 10 units of the arms, which begin at x 40 while this box ends at 50.
        p.Fill(Box(-76, -48, 126, 96, 30), paint).With(Box(-76, 16, 126, 12), White).With(Box(-30, -48, 10, 96), Slate.Alpha(0.5f)).Shade(0.25f).Shine();
        p.Fill(Box(10, -32, 34, 28, 10), Navy).With(Box(16, -28, 14, 9, 4), Azure.Lighter(0.4f));
        p.Fill(Circle(-44, -16, 7), Coral);
        p.Halo(-44, -16, 14);
    }
}
