/*
 * Builds the snowman from the ground up and from back to front, so the helm has to follow the head
 * it covers and the plume has to follow the helm.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snowman knighted by the castle children: a bucket helm with a plume, a wooden sword and a painted shield.</summary>
internal sealed class SnowKnight : Motif
{
    public override void Draw(Pen p)
    {
        // The shield colour leaves the dice before the plume colour on a later line; swapping the
        // two picks would change both results.
        var (d, arms) = (p.Dice, p.Dice.Pick(Red, Navy, Teal, Plum));
        p.Shadow(80);
        p.Fill(Many(Circle(0, -60, 62), Circle(0, -160, 46)), Down(White, Azure.Lighter(0.6f))).Shade(0.2f);
        p.Fill(Box(-40, -250, 80, 66, 8), Steel.Darker(0.1f)).With(Box(-30, -226, 60, 10), Ink).With(Box(-4, -250, 8, 66), Steel.Lighter(0.2f)).Shine();
        p.Fill(Leaf(0, -248, -40, -300, 22, -10), d.Pick(Red, Gold, Violet)).Shade();
        p.Fill(Many(Circle(-10, -164, 5), Circle(14, -164, 5)), Ink);
        p.Fill(Svg("M0-154L34-146L0-140Z"), Orange);
        p.Fill(Many(Circle(0, -90, 6), Circle(0, -60, 6), Circle(0, -30, 6)), Ink);
        p.Stroke(Line(50, -130, 110, -210), Wood, 8);
        p.Stroke(Line(84, -182, 104, -166), Bark, 8);
        // The same path is filled and then outlined, so both copies must change together or the
        // wooden rim leaves the shield.
        p.Fill(Svg("M-110-120H-40V-80Q-44-50-75-36Q-106-50-110-80Z"), arms).With(Star(-75, -82, 18, 8), Gold).Lines(Svg("M-110-120H-40V-80Q-44-50-75-36Q-106-50-110-80Z"), Wood, 5).Shade(0.15f);
    }
}
