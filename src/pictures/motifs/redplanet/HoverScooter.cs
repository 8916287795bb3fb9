/*
 * Draws the scooter floating: a translucent blue oval lies beneath it in place of a ground shadow,
 * and the hull's underside stops at -24 to leave a gap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A one-seat hover scooter, humming along above the sand on a cushion of air.</summary>
internal sealed class HoverScooter : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Violet, Teal, Lime);
        p.Fill(Oval(0, -10, 100, 10), Azure.Exact.Alpha(0.4f));
        p.Fill(Svg("M-110-40Q-100-70-60-70H70Q110-70 120-40Q80-24 0-24Q-80-24-110-40Z"), paint).With(Box(-110, -50, 240, 6), White).Model();
        // The column starts on the deck at -70 and meets the handlebar at its midpoint, x 90.
        p.Stroke(Line(70, -70, 90, -140), Steel, 8);
        p.Stroke(Line(70, -140, 110, -140), Slate, 8);
        p.Fill(Box(-60, -90, 70, 22, 10), Ink).Shade();
        p.Fill(Circle(118, -48, 7), Lamplight);
        p.Halo(118, -48, 24);
    }
}
