/*
 * Draws from the back posts forward to the cushion, so the seat hides the tops of the front legs.
 * A given paint replaces the random wood colour, while the cushion still picks its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ladder-back chair, from the front.</summary>
internal sealed class LadderChair(Colour? paint = null) : Motif
{
    public override void Draw(Pen p)
    {
        var wood = paint ?? p.Dice.Pick(Wood, Teal, Red);
        p.Shadow(56);
        p.Stroke("M-34-8L-38-196M34-8L38-196M-40-36H40", wood.Darker(0.18f), 9);
        p.Fill(Many(3, i => Svg("M-38 0Q0-16 38 0V14Q0 4-38 14Z").Moved(0, i * 28 - 182)), wood).Shine(0.03f);
        p.Fill(Circle(-38, -200, 8) | Circle(38, -200, 8), wood).Model();
        p.Stroke("M-42-80L-45-3M42-80L45-3", wood, 10);
        p.Fill(Box(-50, -86, 100, 12, 5), wood).Shade();
        p.Fill(Box(-45, -99, 90, 16, 8), p.Dice.Pick(Gold, Coral, Pink)).Model();
    }
}
