/*
 * Raises a hut on stilts of random height. That height sets the stilts, braces, platform and
 * ladder, and the hut is then drawn in a frame resting on the platform, so its own numbers stay
 * fixed. Painting it last lets the walls cover what stands behind them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted shanty of the pirate port on stilts over the water, with a ladder, a crooked chimney and washing at its window.</summary>
internal sealed class StiltShanty : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (walls, roof, door) = (d.Pick(Pastels), d.Pick(Brick, Teal, Navy, Red.Darker(0.1f), Forest), d.Pick(Red, Blue, Gold, Green));
        var tall = d.Between(150, 200);
        // With height 150, the stilts start at -110 and are 110 long, ending at y 0.
        p.Fill(Many(4, i => Box(-86 + i * 54, -tall + 40, 10, tall - 40)), Bark).Round();
        p.Stroke(Line(-90, -tall + 60, 90, -20) | Line(90, -tall + 60, -90, -20), Bark, 4);
        p.Fill(Box(-100, -tall + 30, 200, 16, 3), Wood).Shade(0.3f);
        p.Stroke("M60-40V" + (-tall + 40) + "M80-40V" + (-tall + 40), Wood.Lighter(0.2f), 4);
        // The six rungs end at y -160, the ladder's top when the height is 200; on shorter stilts
        // the surplus rungs fall on the platform or behind the walls painted later.
        p.Fill(Many(6, i => Line(60, -50 - i * 22, 80, -50 - i * 22).Thick(3)), Wood.Lighter(0.2f));
        using var house = p.At(0, -tall + 30);
        p.Fill(Box(-86, -180, 172, 180), walls).With(Many(9, i => Box(-86 + i * 20, -180, 3, 180)), walls.Darker(0.15f)).Shade(0.16f);
        p.Fill(Box(-60, -96, 40, 96, 3), door).With(Circle(-26, -50, 3), Gold).Shade(0.2f);
        p.Window(Box(10, -130, 52, 48, 4), Cream);
        p.Fill("M-108-174L0-256L108-174Z", roof).Lines("M-86-190L86-190M-60-212L60-212M-32-234L32-234", roof.Darker(0.2f), 3).Shade(0.2f).Shine(0.05f);
        p.Fill(Box(44, -270, 24, 60, 2).Turned(6, 56, -240), Brick).Shade(0.3f);
        p.Stroke("M-86-150Q-120-140-150-150", Cream, 2);
        p.Fill(Box(-136, -148, 18, 26, 3) | Box(-112, -146, 16, 22, 3), d.Pick(Coral, Lemon, Azure));
    }
}
