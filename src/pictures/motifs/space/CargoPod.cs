/*
 * Draws a striped module between two docking ends, all under one random tilt that holds until Draw
 * returns. The left collar comes first so that the hull overlaps its inner 2 units.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boxy cargo module with grab rails and a docking collar, adrift and tumbling slowly.</summary>
internal sealed class CargoPod : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Teal, Coral, Gold);
        using var tilt = p.At(0, 0, p.Dice.Near(0, 30));
        p.Fill(Box(-80, -10, 18, 20, 3), Steel).Round();
        // The white stripes start at x = -64, -16 and 32.
        p.Fill(Box(-64, -44, 128, 88, 10), paint).With(Many(3, i => Box(-64 + i * 48, -44, 12, 88)), White).With(Box(-30, -20, 40, 40, 4), Slate)
            .Lines(Box(-26, -16, 32, 32, 3), White, 3).Shade(0.25f).Shine();
        p.Stroke(Many(Line(-40, -52, 40, -52), Line(-40, 52, 40, 52)), Steel, 5);
        p.Fill(Poly(64, -26, 84, -18, 84, 18, 64, 26), Slate).Round();
    }
}
