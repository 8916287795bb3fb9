/*
 * Mirrors one tapering curve about x = 0 to make two tusks on a stand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mammoth's pair of great curling tusks crossed on a low wooden stand.</summary>
internal sealed class MammothTusks : Motif
{
    public override void Draw(Pen p)
    {
        var ivory = Exhibits.Bone.Darker(0.05f);
        p.Shadow(130);
        p.Fill(Box(-120, -50, 240, 50, 6), Exhibits.Mahogany).With(Box(-30, -38, 60, 20, 3), Exhibits.Brass).Shade();
        p.Fill(Curve(-90, -50, -150, -160, -80, -280, 30, -270).Limb(40, 34, 24, 10), ivory).Shade(0.3f).Shine(0.1f);
        // Each tip passes 30 beyond the centre, so the tusks cross; the darker tone sets this
        // nearer one apart.
        p.Fill(Curve(90, -50, 150, -160, 80, -280, -30, -270).Limb(40, 34, 24, 10), ivory.Darker(0.08f)).Shade(0.3f);
        // The brackets come last to cover the tusk roots at x = -90 and 90.
        p.Fill(Many(2, i => Box(-104 + i * 172, -70, 36, 24, 6)), Exhibits.Brass).Round();
    }
}
