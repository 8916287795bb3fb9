/*
 * Draws a column whose constructor argument sets its state: 0 is whole with a crown, 1 is broken
 * high up, and other values are broken low down.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted column with a papyrus crown, whole or broken off; about 220 tall.</summary>
internal sealed class TempleColumn(int height = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, paint) = (p.Dice.Pick(Gold.Mix(Wood, 0.35f), Straw.Mix(Peach, 0.4f), Peach.Mix(Brick, 0.3f)), p.Dice.Pick(Teal, Blue, Coral, Forest));
        var top = height switch { 0 => -190f, 1 => -130f, _ => -80f };
        p.Shadow(44);
        p.Fill(Box(-34, -16, 68, 16, 3), stone.Darker(0.15f)).Round();
        // The broken outline has no space before its y values, so their minus signs alone part the
        // numbers: -12 and -130 give L-12-130. A top or offset that made one positive would join
        // them into one number.
        var shaft = height == 0 ? Box(-24, top + 2, 48, -top - 16) : Svg($"M-24-14V{top + 6}L-12{top}L-2{top + 10}L8{top - 4}L24{top + 8}V-14Z");
        p.Fill(shaft, stone).With(Many(3, i => Box(-24, top + 20 + i * 18, 48, 6)), paint).With(Many(4, i => Box(-16 + i * 10, top + 70, 3, -top - 90)), stone.Darker(0.15f))
            .Lines(Many(5, i => Svg($"M-18 {top + 30 + i * 18}l6-5l6 5l6-5l6 5l6-5l6 5")), Gold, 2).Round(0.3f);
        if (height == 0)
        {
            // The crown's foot at -186 overlaps the shaft's top at -188.
            p.Fill("M-24-186C-50-200-54-226-40-236H40C54-226 50-200 24-186Z", stone.Lighter(0.1f)).With(Many(5, i => Leaf(-30 + i * 15, -188, -34 + i * 17, -232, 8)), paint.Alpha(0.8f)).Round(0.3f);
            p.Fill(Box(-44, -246, 88, 12, 2), stone.Darker(0.1f)).Shade(0.2f);
        }
    }
}
