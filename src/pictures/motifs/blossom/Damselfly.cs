/*
 * Turns the whole insect by one heading, then paints the wings, the banded body over their roots
 * and the eyes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A damselfly, seen from above.</summary>
internal sealed class Damselfly : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Red, Blue, Orange);
        using var heading = p.At(0, 0, p.Dice.Between(15, 75));
        // Only the right-hand wings are described, from x = 6 outwards; Both supplies the other
        // side.
        p.Both(() => p.Fill(Line(6, -26, 78, -44).Limb(5, 20, 22) | Line(6, -16, 68, 2).Limb(5, 20, 20), Azure.Lighter(0.4f)).Lines("M6-26L80-45M6-16L70 3", Blue.Alpha(0.5f), 1.4f));
        p.Fill(Line(0, -32, 0, 86).Limb(20, 11, 9, 8), coat).Lines(Many(6, i => Line(-8, i * 14, 8, i * 14)), Ink, 2.4f).Shade();
        p.Fill(Circle(7, -46, 9).Mirrored(), Navy).Shine(0.2f);
    }
}
