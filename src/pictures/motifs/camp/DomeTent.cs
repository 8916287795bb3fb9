/*
 * Paints a dome tent with a contrasting front panel and a lit doorway.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DomeTent : Motif
{
    public override void Draw(Pen p)
    {
        var (canvas, panel, _) = p.Paints();
        p.Shadow(112);
        // The panel's curve appears twice, as fill and as outline; change both together.
        p.Fill("M-104 0C-92-152 92-152 104 0Z", canvas).With("M-58 0C-50-156 66-156 74 0Z", panel.Lighter(0.2f)).Lines("M-58 0C-50-156 66-156 74 0", Ink, 3)
            .With("M-26 0C-24-104 42-104 44 0Z", Down(Ink, Gold.Exact)).With(Box(-110, -8, 220, 9), Ink).Shade(0.12f).Shine(0.04f);
        p.Halo(9, -30, 60);
    }
}
