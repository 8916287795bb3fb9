/*
 * Draws ladder and lantern in one tilted frame, so that the lantern keeps its place by the top
 * rung if the tilt is changed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden ladder with a lantern hung from its top rung.</summary>
internal sealed class CavernLadder : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, CavernTouches.Timber.Lighter(0.2f), Straw.Darker(0.3f));
        p.Shadow(60);
        using (p.At(0, 0, 8))
        {
            p.Fill(Box(-50, -360, 14, 360, 5) | Box(36, -360, 14, 360, 5), wood).Round();
            // Eight rungs 42 apart run from -330 to -36, inside rails that span -360 to 0; more
            // rungs would need a smaller step.
            p.Fill(Many(8, i => Box(-40, -330 + i * 42, 80, 10, 3)), wood.Darker(0.15f));
            p.Stroke(Line(40, -330, 60, -300), CavernTouches.Iron, 4);
            p.Fill(Box(48, -300, 26, 36, 6), d.Pick(Red, CavernTouches.Brass, Teal)).With(Box(52, -294, 18, 24, 4), Lemon.Exact).Round();
            p.LampFlame(61, -280, 7, 4);
        }
    }
}
