/*
 * Paints the stand, then the rear shell, the front shell, the flesh and the pearl, each
 * overlapping the one before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant clam shell, open, with a pearl, on a round stone stand.</summary>
internal sealed class ClamShellStand : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill(Box(-40, -80, 80, 80) | Box(-60, -96, 120, 20, 6), Down(Exhibits.Marble, Steel)).Shade(0.3f);
        var lower = Svg("M-120-96C-120-150-60-170 0-170C60-170 120-150 120-96Z");
        var upper = Svg("M-120-150C-140-230-60-290 0-290C60-290 140-230 120-150C80-170-80-170-120-150Z");
        // The six ribs draw together as they rise, from 40 apart at the foot to 24 at the top, so
        // they span -100 to 100 and then -60 to 60.
        p.Fill(upper, Peach.Lighter(0.1f)).Lines(Many(6, i => Line(-100 + i * 40, -156, -60 + i * 24, -276)), Coral.Lighter(0.1f), 8).Shade(0.25f);
        p.Fill(lower, Peach).Lines(Many(6, i => Line(-100 + i * 40, -100, -60 + i * 24, -160)), Coral.Lighter(0.1f), 8).Shade(0.25f);
        // This oval covers the seam between the shells and gives the pearl a bed to sink into.
        p.Fill(Oval(0, -158, 100, 16), Pink.Darker(0.2f));
        p.Fill(Circle(0, -176, 24), White).Model();
    }
}
