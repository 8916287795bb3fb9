/*
 * Draws the boat from back to front: the slanting wooden stroke goes down first, so the hull
 * filled next hides most of what lies below y -50, and one dice pick keeps hull and trim colours
 * paired.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little clinker-built rowing boat with its oars shipped.</summary>
internal sealed class LakeDinghy : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (paint, inside) = p.Dice.Pick((Teal, Cream), (Red, Cream), (Blue, Gold), (Green, Straw));
        p.Stroke("M-80-60L100-20", Wood.Darker(0.1f), 6);
        p.Fill("M-110-50H110Q100-10 60 0H-70Q-100-10-110-50Z", paint).Lines(Many(2, i => Line(-110, -36 + i * 14, 110, -36 + i * 14)), paint.Darker(0.2f), 2).Shade(0.25f);
        p.Fill(Box(-114, -56, 228, 10, 5), inside).Shine(0.2f);
        p.Waterline(110);
    }
}
