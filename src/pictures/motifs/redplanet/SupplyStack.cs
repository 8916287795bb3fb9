/*
 * Stacks two crates on the ground and a third on the left one, which takes a paler mix of the
 * right crate's colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of supply crates, strapped and stencilled with stripes.</summary>
internal sealed class SupplyStack : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Orange, Teal, Coral), p.Dice.Pick(Gold, Blue, Green));
        p.Shadow(90);
        p.Fill(Box(-90, -80, 110, 80, 6), a).With(Box(-90, -50, 110, 14), White).With(Box(-40, -80, 12, 80), Ink.Alpha(0.25f)).Model();
        p.Fill(Box(26, -60, 70, 60, 6), b).With(Many(3, i => Box(26, -50 + i * 18, 70, 5)), White.Alpha(0.6f)).Model();
        // Its base, -140 + 60 = -80, meets the left crate's top, so change both together.
        p.Fill(Box(-70, -140, 80, 60, 6), b.Mix(White, 0.2f)).With(Box(-70, -116, 80, 10), Ink.Alpha(0.3f)).With(Circle(-30, -128, 6), White).Model();
    }
}
