/*
 * Draws the duck from its feet up; the legs start at y = -26, above the belly's lowest point at
 * -14, so the body filled after them hides their tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A farmyard duck waddling to the right, white or speckled brown.</summary>
internal sealed class YardDuck : Motif
{
    public override void Draw(Pen p)
    {
        var feathers = p.Dice.Pick(White, Wood.Lighter(0.2f), Straw);
        p.Shadow(50);
        p.Stroke("M-10-26V-2H8M12-26V-2H30", Orange, 6);
        p.Fill("M-60-60Q-70-80-56-84Q-30-60 10-62C10-130 58-136 60-100C60-84 50-76 44-62C64-40 40-14 0-14C-40-14-60-32-60-60Z", feathers)
            .With(Leaf(30, -44, -40, -50, 26, -6), feathers.Darker(0.12f)).Shade(0.14f);
        p.Fill("M54-106C74-110 92-102 94-92C80-90 66-92 56-90Z", Orange).Shade(0.15f);
        p.Eye(42, -106, 4);
    }
}
