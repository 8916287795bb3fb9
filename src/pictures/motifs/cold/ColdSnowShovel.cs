/*
 * Paints the two tools leaning apart and then the drift, which has to come last to bury the blade
 * and twigs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow shovel and a broom of twigs stood in a drift.</summary>
internal sealed class ColdSnowShovel : Motif
{
    public override void Draw(Pen p)
    {
        var blade = p.Dice.Pick(Red, Orange, Teal, Blue);
        p.Shadow(60);
        p.Stroke("M-20-30L-50-220", Wood, 7);
        p.Fill(Box(-64, -236, 30, 12, 5), Ink);
        p.Fill(Poly(-44, -50, 6, -58, 10, 0, -36, 4).Rounded(4), blade).Shade(0.2f);
        p.Stroke("M20-40L50-220", Bark, 6);
        // Nine twigs fan out from (22, -40) to feet 6 units apart, from x 0 to 48.
        p.Fill(Many(9, i => Line(22, -40, 0 + i * 6, 10).Thick(3)) | Poly(14, -50, 30, -50, 34, -30, 12, -30), Straw.Darker(0.15f));
        p.Fill(Puff(-10, 0, 60, 14, 7, p.Dice), White).Shade(0.2f, 0.14f);
    }
}
