/*
 * Throws a kind and a width factor, turns them into size and rind, then hangs the warts, stalk and
 * leaf on those measures so they follow the body's proportions.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An uncarved pumpkin from the patch: a fat orange one, a tall one, a pale one or a warty green one.</summary>
internal sealed class RibbedPumpkin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (kind, wide) = (d.Count(0, 3), d.Between(0.9f, 1.1f));
        // Kind 3 takes the default arm and is tested again below for its warts, so the numbering
        // must agree in both places.
        var (width, height, rind) = kind switch
        {
            0 => (200 * wide, 118f, d.Pick(NightTouches.Rinds)),
            1 => (150 * wide, 150f, (Colour)0xF59A34),
            2 => (190 * wide, 110f, (Colour)0xF1E6CF),
            _ => (170 * wide, 126f, (Colour)0x6F9B4C),
        };
        p.Shadow(width * 0.52f);
        p.PumpkinBody(width, height, rind, kind == 1 ? 5 : 7);
        if (kind == 3)
        {
            // Warts keep 20 clear of top and bottom: at height 126 they lie between 20 and 106
            // above the ground.
            p.Fill(Many(14, i => Circle(d.Between(-width * 0.36f, width * 0.36f), -d.Between(20, height - 20), d.Between(4, 8))), rind.Lighter(0.3f)).Shade(0.3f);
        }

        p.PumpkinStalk(-height + 6, d.Between(0.9f, 1.2f));
        p.Fill(Leaf(-width * 0.3f, -4, -width * 0.62f, -30, 26, -6), Green.Darker(0.15f)).Lines(Line(-width * 0.3f, -4, -width * 0.58f, -28), Forest, 2.4f).Shade(0.2f);
    }
}
