/*
 * Paints the tools and the carrying handle first and the box last, so that its front covers what
 * reaches below its rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open tool box with a saw, a hammer and a level poking out.</summary>
internal sealed class ToolChest : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Teal, WorkshopTouches.Holly, Navy);
        p.Shadow(100);
        p.Fill("M-60-90L10-138L30-126L-30-86Z", Steel).Lines(Many(6, i => Line(-50 + i * 12, -94 - i * 8, -46 + i * 12, -88 - i * 8)), Slate, 1.5f);
        // The shaft starts at -80, two units below the box top at -82, so the box hides its end.
        p.Stroke("M40-80L66-140", Wood, 8);
        p.Fill(Box(50, -160, 40, 16, 3).Turned(24, 70, -150), Slate).Shine(0.3f);
        p.Fill(Box(-20, -110, 90, 14, 3).Turned(-8), Gold).With(Circle(24, -106, 4), Lime).Round();
        p.Stroke("M-50-80Q0-130 50-80", Slate, 7);
        p.Fill(Box(-90, -82, 180, 82, 6), paint).With(Box(-90, -82, 180, 14), paint.Lighter(0.25f)).With(Box(-14, -56, 28, 14, 3), Steel).Shade(0.2f);
    }
}
