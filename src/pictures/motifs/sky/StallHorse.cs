/*
 * Sandwiches the horse between a dark stall opening and the half door. The door must come after
 * the horse, because its top at y = -84 hides the neck's lower edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A horse looking out over the half door of its stall, ears pricked and a blaze down its nose.</summary>
internal sealed class StallHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The coat is picked before the door, and the mane, ear and planks take shades of these
        // two, so they follow any change.
        var (coat, door) = (d.Pick(Bark, Wood, Ink.Lighter(0.2f), Steel.Lighter(0.1f), Brick.Mix(Wood, 0.5f)), d.Pick(Forest, Red.Darker(0.1f), Navy, Teal));
        p.Fill(Box(-90, -200, 180, 120), Ink.Lighter(0.05f));
        p.Fill(Svg("M-40-80C-50-130-30-180 0-190L20-220L28-186Q60-170 70-120L84-70Q80-50 60-52L40-80Z"), coat)
            .With(Svg("M36-150Q56-120 70-80L60-74Q46-110 30-146Z"), White.Alpha(0.85f)).With(Circle(28, -150, 5), Ink).With(Circle(74, -70, 3), Ink)
            .Lines(Curve(-40, -110, -20, -170, 4, -192), coat.Darker(0.35f), 12).Shade(0.2f);
        p.Fill(Svg("M-2-190L6-222L18-192Z"), coat.Darker(0.15f));
        // Plank joints fall at x = -100, -50, 0 and 50.
        p.Fill(Box(-100, -84, 200, 84, 4), door).Lines(Many(4, i => Line(-100 + i * 50, -84, -100 + i * 50, 0)), door.Darker(0.25f), 3)
            .Lines(Many(Line(-96, -80, 96, -4), Line(-96, -4, 96, -80)), door.Lighter(0.2f), 8).With(Box(-104, -90, 208, 12, 3), Wood).Shade(0.2f);
    }
}
