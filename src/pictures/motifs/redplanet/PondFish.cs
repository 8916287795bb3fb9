/*
 * Draws the fish in a shifted, tilted frame, then the splash and waterline in the motif's own
 * upright one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A goldfish leaping out of the dome pond in a splash of drops.</summary>
internal sealed class PondFish : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Orange, Gold, Coral);
        using (p.At(0, -60, -30))
        {
            p.Fill(Poly(-90, -34, -60, 0, -90, 34) | Oval(0, 0, 70, 36), skin).With(Many(3, i => Curve(-30 + i * 20, -30, -20 + i * 20, 0, -30 + i * 20, 30).Thick(3)), skin.Darker(0.2f)).Model();
            p.Fill(Leaf(-10, -30, 20, -56, 10), skin.Lighter(0.2f));
            p.Eye(40, -8, 6);
        }

        // The frame must be closed by now, or the drops would tilt too. Odd drops sit 14 higher: y
        // 6, -8, 6, -8, 6.
        p.Fill(Many(5, i => Circle(-60 + i * 30, 6 - (i % 2) * 14, 7)), Azure.Lighter(0.4f));
        p.Waterline(70);
    }
}
