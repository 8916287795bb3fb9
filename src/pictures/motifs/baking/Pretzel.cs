/*
 * Draws string and dough at positive y, below the origin, so the pretzel hangs and sways instead
 * of standing on a shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pretzel, hung from the origin.</summary>
internal sealed class Pretzel : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke("M0-2V44", p.Dice.Pick(Red, Blue, Teal), 6);
        // One stroke crosses itself to form the knot; a random darkening varies the bake.
        p.Stroke("M-46 140L14 70C50 14 110 70 72 128C44 168-44 168-72 128C-110 70-50 14-14 70L46 140", HomeDetails.Crust.Darker(p.Dice.Between(0, 0.25f)), 25)
            .With(Grounds.Specks(p.Dice, new(-90, 40, 90, 165), 60, 2.2f), Cream).Shade(0.05f).Shine(0.03f);
    }
}
