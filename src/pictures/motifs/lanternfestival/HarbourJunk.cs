/*
 * Draws masts and sails first, then the lantern cord, and the hull after them so that it hides the
 * feet of the masts. The cabin, its lit window and the painted eye go onto the hull, and the
 * waterline closes the picture. Both sails come from one outline scaled by mast position, top and
 * width.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A harbour junk at anchor, its ribbed sails furled half up and strings of lanterns from masthead to stern.</summary>
internal sealed class HarbourJunk : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, sail) = (d.Pick(Bark, Brick.Darker(0.2f), Wood.Darker(0.25f)), d.Pick(Brick, Coral.Darker(0.1f), Gold.Darker(0.15f), Wood));
        p.Stroke(Line(-40, -60, -40, -360) | Line(90, -60, 90, -280), Bark.Darker(0.2f), 7);
        foreach (var (x, top, wide) in new[] { (-40f, -350f, 150f), (90f, -270f, 110f) })
        {
            // Invariant formatting keeps a dot as the decimal mark; a comma from the local culture
            // would alter the path's numbers. The term (top - 90) / 2 is halfway between the
            // sail's top and its foot at -90.
            var shape = Svg(FormattableString.Invariant($"M{x - wide * 0.2f} {top}Q{x + wide * 0.7f} {top - 20} {x + wide * 0.8f} {top + 10}Q{x + wide * 1.1f} {(top - 90) / 2} {x + wide * 0.7f} -90H{x - wide * 0.3f}Q{x - wide * 0.42f} {(top - 90) / 2} {x - wide * 0.2f} {top}Z"));
            // Batten spacing follows the sail's height: a top of -350 gives 260 / 6, about 43, and
            // -270 gives 30.
            p.Fill(shape, Down(sail.Lighter(0.15f), sail)).Lines(Many(6, i => Curve(x - wide * 0.4f, top + 20 + i * (-90 - top) / 6, x + wide * 0.4f, top + 28 + i * (-90 - top) / 6, x + wide * 1.1f, top + 8 + i * (-90 - top) / 6)), Bark.Darker(0.2f), 3).Shade(0.16f).Shine(0.06f);
        }

        p.Stroke(Curve(-40, -360, 60, -300, 200, -120), Ink, 2);
        // This repeats the cord's curve, so change both together. The end stations are dropped,
        // and the third value is ignored because the lamps hang upright.
        foreach (var (x, y, _) in Curve(-40, -360, 60, -300, 200, -120).Stations(6).Skip(1).SkipLast(1))
        {
            using var lamp = p.At(x, y, 0, 0.4f);
            p.PaperLanternAt(d.Count(0, 5), d.Pick(FestivalTouches.Papers));
        }

        p.Fill(Svg("M-200-110Q-180-40-120 0H150Q200-30 220-120L160-90H-140Z"), Down(hull.Lighter(0.2f), hull.Darker(0.1f))).With(Box(-200, -90, 420, 10), Gold.Darker(0.1f)).Shade(0.2f);
        p.Fill(Box(130, -150, 80, 60, 4), hull.Lighter(0.1f)).Shade(0.2f);
        p.LitPane(Box(150, -136, 40, 26), Gold.Darker(0.2f));
        p.Fill(Circle(-150, -60, 12), White).With(Circle(-147, -60, 6), Ink);
        p.Waterline(200);
    }
}
