/*
 * Draws the stone, then the legs, then the body, so that the body hides where the legs join it.
 * The dice choose the band colour and are passed on to scatter the specks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A Gila monster, a stout beaded lizard banded in orange and black, basking on a flat stone.</summary>
internal sealed class GilaMonster : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bright, dark) = (d.Pick(Orange, Coral, Pink.Darker(0.1f)), WestTouches.Charcoal.Lighter(0.1f));
        p.Shadow(100);
        p.Fill(Oval(0, -10, 110, 16), WestTouches.RedRock.Lighter(0.1f)).Shade(0.3f);
        // The second value is the direction the foot points: (-50, 1) puts it at x = -30, and
        // (-40, -1) at x = -60.
        foreach (var (x, s) in new[] { (-50f, 1f), (30f, 1f), (-40f, -1f), (40f, -1f) })
        {
            p.Fill(Curve(x, -30, x + s * 14, -22, x + s * 20, -14).Limb(12, 8), dark);
        }

        // Runs from tail to head with one width for each of its five points, thickest at 34 in the
        // middle.
        var body = Curve(-120, -26, -60, -30, 0, -40, 60, -36, 96, -34).Limb(14, 26, 34, 26, 16);
        p.Fill(body, dark).With(Many(6, i => Oval(-80 + i * 30, -36, 10, 14)), bright).With(Grounds.Specks(d, new SKRect(-110, -60, 100, -20), 40, 2), bright.Lighter(0.2f)).Model();
        p.Eye(92, -40, 3);
    }
}
