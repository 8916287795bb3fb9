/*
 * Paints the chosen crop before the box, so the crate front covers the lower part of whatever
 * sticks out of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted crate of apples or of carrots.</summary>
internal sealed class BoughCrate(bool carrots = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        if (carrots)
        {
            p.Fill(Many(5, i => Leaf(-60 + i * 30, -80, -66 + i * 30, -140, 14)), Green);
            p.Fill(Many(5, i => Poly(-72 + i * 30, -80, -48 + i * 30, -80, -60 + i * 30, -40)), Orange).Shade(0.2f);
        }
        else
        {
            // Radius 18 about y -84 takes the apples up to -102, so 16 units show above the box,
            // whose top is at -86.
            p.Fill(Many(5, i => Circle(-64 + i * 32, -84, 18)), p.Dice.Pick(Red, Lime)).Model();
        }

        p.Fill(Box(-90, -86, 180, 86, 4), Woodfolk.Plank).With(Many(3, i => Box(-90, -80 + i * 28, 180, 6)), Woodfolk.Plank.Darker(0.3f)).Lines(Line(-80, -86, -80, 0) | Line(80, -86, 80, 0), Woodfolk.Plank.Darker(0.4f), 8).Shade(0.25f);
    }
}
