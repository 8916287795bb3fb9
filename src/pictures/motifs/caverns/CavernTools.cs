/*
 * Paints a still group from back to front: the pick, then the shovel leaning across it, then the
 * rope coil in front of their feet. Only the rope's colour comes from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pick and a shovel leaning together against the rock, with a coil of rope at their feet.</summary>
internal sealed class CavernTools : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rope = d.Pick<Colour>(0xD9A05A, 0xC8603A, 0x6FA0C8);
        p.Shadow(70);
        p.Stroke(Line(-30, 0, 30, -190), Wood, 12);
        p.Fill(Svg("M-10-200Q30-236 90-196Q30-212-10-182Z").Moved(-20, 0) | Svg("M10-200Q-20-230-70-214Q-20-208 10-184Z").Moved(0, 0), Steel).Shine(0.1f, 0.4f).Shade(0.2f);
        p.Stroke(Line(40, -20, -10, -210), Wood.Lighter(0.1f), 11);
        p.Fill(Svg("M30-20L70 0 60 40 10 40 0 0Z").Turned(-14, 40, 0).Moved(8, -24), CavernTouches.Iron.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Box(-26, -226, 34, 12, 5).Turned(-14), Wood.Darker(0.2f));
        // The four rings shrink by 6 and 2, from 36 by 12 to 18 by 6, ending at the size of the
        // hole.
        p.Fill(Oval(-60, -16, 44, 16) - Oval(-60, -20, 18, 6), rope).Lines(Many(4, i => Oval(-60, -16, 36 - i * 6, 12 - i * 2)), rope.Darker(0.3f), 2.5f).Shade(0.2f);
    }
}
