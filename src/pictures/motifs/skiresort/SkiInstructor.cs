/*
 * Spreads the arms by drawing one behind the jacket and the other in front. The rear pole and arm
 * come before the jacket, and the raised arm, glove and pole come last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ski teacher in the school's red, skiing backwards with arms wide to show the way.</summary>
internal sealed class SkiInstructor : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, helmet) = (d.Pick(Red, Coral.Darker(0.1f)), d.Pick(Ink, White, Navy));
        var skin = d.Pick(SkiKit.Skins);
        p.Shadow(96);
        p.SkiBoard(-88, -2, 170, d.Pick(Gold, Ink, Teal));
        p.Stroke("M-6-120L-22-70L-10-14", Ink.Lighter(0.2f), 24);
        p.Stroke("M8-120L22-66L12-14", Ink.Lighter(0.3f), 24);
        p.Fill(Box(-28, -20, 40, 20, 6) | Box(-2, -20, 40, 20, 6), Slate).Shine();
        // The pole starts at (-70, -160), where the rear arm ends, and reaches almost to the snow.
        p.SkiPole(-70, -160, -104, -6);
        p.Stroke("M-16-200Q-50-190-70-160", jacket.Darker(0.15f), 17);
        p.Fill("M-34-110C-38-170-30-224 0-226S40-170 36-110Q0-100-34-110Z", jacket)
            .With("M-36-140H38V-126H-36Z", White).With(Box(-8, -214, 6, 90), Cream.Alpha(0.6f)).With(Star(16, -190, 9, 4), Gold).Shade();
        p.HelmetHead(4, -250, helmet, skin, 30, true);
        p.Stroke("M20-200Q60-214 84-236", jacket.Lighter(0.1f), 17);
        p.Fill(Circle(86, -240, 10), Ink);
        // This pole starts at the glove's centre and stops at y = -90, so it is held clear of the
        // ground.
        p.SkiPole(86, -240, 110, -90);
    }
}
