/*
 * Builds the boat from back to front, funnel, cabin, then hull, so that each later piece hides the
 * foot of the one before: the cabin reaches down to -64, behind a hull that starts at -70.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chunky toy tugboat with a red funnel, facing right.</summary>
internal sealed class BathBoat : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(90);
        p.Fill(Box(-30, -170, 34, 60, 6), Red).With(Box(-30, -160, 34, 10), Cream).Round();
        p.Fill(Box(-60, -124, 110, 60, 10), Cream).With(Many(3, i => Circle(-34 + i * 32, -94, 11)), Azure).Shade(0.15f);
        p.Fill("M-110-70H120L96-14Q80 0 50 0H-70Q-100 0-110-30Z", first).With(Box(-110, -70, 230, 14), second).Lines(Many(4, i => Circle(-70 + i * 52, -36, 8)), Cream, 3).Round();
    }
}
