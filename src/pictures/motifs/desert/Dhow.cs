/*
 * Draws mast and yard, then the sail over them and the hull over the sail's foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A river boat under one great slanting sail, 200 long, sitting at its waterline.</summary>
internal sealed class Dhow : Motif
{
    public override void Draw(Pen p)
    {
        var (hull, sail) = (p.Dice.Pick(Wood, Teal.Darker(0.1f), Blue), p.Dice.Pick(White, Cream, Peach.Lighter(0.3f)));
        p.Stroke("M-10-20L-4-206", Bark, 6);
        p.Stroke("M-90-40L70-230", Bark.Lighter(0.1f), 5);
        // The sail's long edge follows the yard from lower left to upper right; a new slant must
        // change both.
        p.Fill("M-80-46Q10-80 66-226Q70-120 40-30Z", sail).With(Svg("M-40-50Q20-100 56-200").Thick(4), sail.Darker(0.12f)).With(Box(-90, -70, 200, 30), p.Dice.Pick(Red, Coral, Teal).Alpha(0.7f)).Shade(0.15f);
        p.Fill("M-100-26H100Q90 0 60 4H-70Q-96 0-100-26Z", hull).With(Box(-100, -26, 200, 7), p.Dice.Pick(Gold, Cream, Coral)).With(Many(5, i => Circle(-60 + i * 30, -12, 3)), Gold).Round();
        // The 100 is half the hull's length; change it along with the hull path, which dips 4
        // below y 0.
        p.Waterline(100);
    }
}
