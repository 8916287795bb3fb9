/*
 * Draws a spotted or plain piglet facing right, with tail and legs first so that the body covers
 * where they join, then the head over the body.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Piglet : Motif
{
    public override void Draw(Pen p)
    {
        var skin = Pink.Mix(p.Dice.Pick(Peach, Coral, Pink), 0.35f);
        p.Shadow(84);
        p.Stroke("M-72-72c-22-2-24-26-10-24s0 20-18 12", skin.Darker(0.1f), 5);
        // i / 2 is 0 for the back pair and 1 for the front, so the legs start at -54, -33, 0 and
        // 21.
        p.Fill(Many(4, i => Box(-54 + i * 21 + i / 2 * 12, -40, 17, 40, 5)), skin.Darker(0.12f)).With(Box(-60, -8, 120, 9), Bark);
        p.Fill(Oval(-8, -64, 70, 44), skin).With(Many(p.Dice.Count(0, 3), i => Oval(-50 + i * 26, -84 + i % 2 * 32, 17, 14)), Plum.Darker()).Model();
        p.Fill("M24-98L14-130L48-112ZM62-110L88-126L84-92Z", skin.Mix(Red, 0.3f));
        p.Fill(Circle(52, -76, 38), skin.Lighter(0.14f)).Lines("M44-58q8 9 18 6", Plum, 2).Shade(0.1f);
        p.Fill(Oval(76, -70, 18, 14), skin.Mix(Red, 0.3f)).With(Oval(70, -70, 3, 5) | Oval(83, -70, 3, 5), Plum);
        p.Eye(46, -86, 4);
        p.Eye(72, -92, 3.6f);
    }
}
