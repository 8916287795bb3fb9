/*
 * Layers the dummy so it seems to sit: bale, legs, body over the leg tops, arms over the body, and
 * head last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The drill yard's floppy rescue dummy, slumped happily on a bale with a stitched smile.</summary>
internal sealed class RescueDummy : Motif
{
    public override void Draw(Pen p)
    {
        var cloth = p.Dice.Pick(Orange, Teal.Lighter(0.1f), Lime.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Box(-80, -70, 160, 70, 12), Straw).Lines(Many(6, i => Line(-80, -60 + i * 10, 80, -60 + i * 10)), Straw.Darker(0.25f), 2).Shade();
        // Both legs start at y = -80, inside the body box that ends at -70, so the joints are
        // hidden once the body is painted.
        p.Stroke(Many(Line(-10, -80, 50, -76, 60, -10), Line(10, -80, 70, -84, 90, -20)), cloth.Darker(0.15f), 22);
        p.Fill(Box(-40, -170, 60, 100, 20), cloth).Lines("M-10-170V-70", cloth.Darker(0.3f), 3).Shade();
        p.Stroke(Many(Line(-30, -150, -60, -90), Line(10, -150, 40, -100)), cloth.Lighter(0.1f), 18);
        p.Fill(Circle(-8, -196, 30), Straw.Darker(0.1f)).Lines("M0-186q8 6 16 0M-16-200h4M4-200h4", Bark, 3).Shade();
    }
}
