/*
 * Paints a wall rail and hangs four tools from it, alternating hammers and tongs by index, with
 * horseshoe shapes added last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A smith's rack on the wall, hung with hammers, tongs and a pair of horseshoes.</summary>
internal sealed class CavernRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(-110, -220, 220, 24, 6), CavernTouches.Timber).Shade(0.3f);
        for (var i = 0; i < 4; i++)
        {
            var x = -80 + i * 54;
            // Even handles reach y -70 and odd ones stop at -100, where the tong jaws begin.
            p.Stroke(Line(x, -200, x, -70 - (i % 2) * 30), Wood, 8);
            if (i % 2 == 0)
            {
                // The head's top lands between -80 and -100, so a high one leaves the handle's end
                // showing beneath it.
                p.Fill(Box(x - 26, -80 - d.Between(0, 20), 52, 24, 5), CavernTouches.Iron).Shine(0.1f, 0.3f);
            }
            else
            {
                p.Stroke(Many(Line(x - 6, -100, x - 14, -50), Line(x + 6, -100, x + 14, -50)), CavernTouches.Iron, 6);
            }
        }

        p.Stroke(Arch(70, -180, 40, 60) - Arch(76, -174, 28, 60), CavernTouches.Iron.Lighter(0.2f), 2);
        p.Fill(Svg("M-1 1C-1-1 1-1 1 1").Scaled(20).Moved(90, -150).Thick(9), d.Pick(CavernTouches.Iron.Lighter(0.3f), Steel));
    }
}
