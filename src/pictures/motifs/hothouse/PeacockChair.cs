/*
 * Draws the chair from the fan back forward to the base, seat and two cushions. The seat covers
 * the foot of the fan, and the upright cushion goes over the flat one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker chair with a great fan of a back, a cushion on its seat.</summary>
internal sealed class PeacockChair : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cane, cushion) = (p.Dice, p.Dice.Pick(Straw, Straw.Darker(0.1f), Cream.Mix(Wood, 0.3f)), p.Dice.Pick(Teal, Coral, Violet, Green));
        p.Shadow(80);
        var fan = Svg("M-30-110C-120-130-110-330 0-340C110-330 120-130 30-110Z");
        // Eleven ribs spread from -60 to 60 degrees about one point near the seat, crossed by five
        // growing ovals.
        p.Fill(fan, Down(cane.Lighter(0.1f), cane.Darker(0.1f)))
            .Lines(Many(11, i => Line(0, -118, 0, -330).Turned(i * 12 - 60, 0, -118)), cane.Darker(0.3f), 3)
            .Lines(Many(5, i => Oval(0, -130, 30 + i * 36, 24 + i * 38)), cane.Darker(0.25f), 2.6f).Shade(0.1f);
        // Reuses the fan outline, so the rim follows the fill exactly and covers the ends of the
        // weave.
        p.Stroke(fan, cane.Darker(0.2f), 10);
        p.Fill("M-26-110H26L40-6L66 0H-66L-40-6Z", cane.Darker(0.05f)).Lines(Many(6, i => Line(-40 + i * 2, -96 + i * 16, 40 - i * 2, -96 + i * 16)), cane.Darker(0.3f), 2.6f).Round();
        p.Fill(Box(-70, -124, 140, 22, 10), cane.Lighter(0.05f)).Round();
        p.Fill(Oval(0, -136, 62, 18), cushion).With(Many(3, i => Circle(i * 30 - 30, -136, 3)), cushion.Darker(0.3f)).Model();
        p.Fill(Oval(0, -190, 44, 36), cushion.Lighter(0.2f)).With(Many(4, i => Line(0, -190, 0, -222).Turned(i * 90 + 45, 0, -190).Thick(2)), cushion.Darker(0.2f)).Model();
    }
}
