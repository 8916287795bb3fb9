/*
 * Paints the weapons first and the rails and posts after them, so that the wood seems to hold the
 * shafts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden rack of spears, halberds and pikes standing upright.</summary>
internal sealed class SpearRack : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Stroke(Many(5, i => Line(-80 + i * 40, 0, -80 + i * 40, -360 + i % 2 * 40)), Wood.Darker(0.15f), 9);
        // Parity must match the shafts above: even ones end at -360 under a point, odd ones at
        // -320 beside a blade.
        p.Fill(Many(5, i => i % 2 == 0 ? Poly(-92 + i * 40, -360, -68 + i * 40, -360, -80 + i * 40, -420) : Poly(-80 + i * 40, -340, -40 + i * 40, -320, -40 + i * 40, -290, -80 + i * 40, -300)), Steel.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Box(-110, -70, 220, 20, 5) | Box(-110, -230, 220, 20, 5) | Box(-110, 0, 220, 14, 4).Moved(0, -14), Exhibits.Mahogany).Shade(0.2f);
        p.Fill(Box(-120, -240, 16, 240, 4) | Box(104, -240, 16, 240, 4), Exhibits.Mahogany.Darker(0.2f));
    }
}
