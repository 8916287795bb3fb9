/*
 * Draws a curved stalk with two leaves, then the bulb before the flower, so that the bell hides
 * the bulb's upper part and only its lower end shows, with a halo around it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bellflower that serves as a street lamp.</summary>
internal sealed class BellLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke("M0 0C-14-90-14-200 30-200Q54-198 54-172", Lime.Lighter(0.2f), 7);
        p.Fill(Leaf(0, 0, -44, -96, 24, 8) | Leaf(0, 0, 38, -70, 22, -8), Lime).Shine();
        p.Fill(Circle(54, -124, 13), Lamplight);
        p.Fill("M20-126C38-140 28-176 54-176C80-176 70-140 88-126Q74-120 66-131Q54-118 42-131Q34-120 20-126Z", p.Dice.Pick(Blossoms)).Model();
        p.Halo(54, -120, 70);
    }
}
