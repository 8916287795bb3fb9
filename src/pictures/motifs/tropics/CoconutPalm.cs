/*
 * Grows a palm whose trunk, fronds and nuts all hang on one crown point, (x, Top), with x varied
 * slightly around the requested lean. The nuts come last and cover the place where the fronds
 * meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A palm whose crown leans a given way out from its foot.</summary>
internal sealed class CoconutPalm(float lean = 40) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        const float Top = -220;
        var (d, x, green) = (p.Dice, p.Dice.Near(lean, 8), p.Foliage());
        var trunk = new Backbone(0, -4, x * 0.55f, Top * 0.45f, x, Top);
        p.Shadow(30);
        // The nineteen bark rings sit at fractions 0.05 to 0.95 along the trunk, leaving both ends
        // bare.
        p.Fill(trunk.Flesh(22, 15, 13, 11), Wood).With(Many(19, i => trunk.Carry(Leaf(0, -14, 0, 14, 3.4f, 1), 0.05f + i * 0.05f)), Bark).Shade(0.07f);
        p.Part();
        foreach (var (degrees, dark) in new[] { (-150, 0.3f), (-40, 0.25f), (20, 0.3f), (-200, 0.35f), (-104, 0.18f), (-70, 0), (-176, 0), (-10, 0.06f), (-128, 0) })
        {
            // A frond pointing left is mirrored and its angle raised by 180, so -150 becomes 30;
            // turning it without the flip would make it droop upwards.
            var left = degrees < -90;
            using var place = p.At(x, Top, d.Near(left ? degrees + 180 : degrees, 6), d.Near(1, 0.1f), flip: left);
            p.Fill("M0 0C24-26 76-24 100 24L84 10L86 22L70 4L70 18L56 0L54 14L42-2L38 11L28-2L22 8Z", Down(green.Lighter(0.2f).Darker(dark), green.Darker(dark + 0.1f))).Lines("M0 0C30-18 72-14 100 24", green.Lighter(0.45f), 1.2f);
        }

        foreach (var (across, down) in new[] { (-9, 7), (9, 7), (0, 15) })
        {
            p.Fill(Circle(x + across, Top + down, 8), Bark).Model();
        }
    }
}
