/*
 * Stacks the torch upwards from its snow bank, with the pole's top at -200 hidden by the cup and
 * the flame set on the cup's upper edge at -224.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall torch in a snow bank, its flame flickering.</summary>
internal sealed class SnowTorch : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Blob(-40, 0, -30, -30, 30, -34, 42, 0), White).Shade(0.3f);
        p.Fill(Poly(-7, -30, 7, -30, 5, -200, -5, -200), Bark).Round();
        p.Fill(Box(-14, -224, 28, 30, 6), Slate).Lines("M-14-210H14", Ink, 3);
        p.Blaze(0, -224, 70);
        p.Halo(0, -250, 120);
    }
}
