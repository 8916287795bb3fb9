/*
 * Raises a lookout cabin on braced legs, painting legs and ladder first, then cabin and railing,
 * then the roof over the walls' top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FireLookout : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(66);
        p.Stroke("M-52 0L-34-130M52 0L34-130M-50-10L43-66H-43L34-126M50-10L-43-66M43-66L-34-126", Bark, 5.5f);
        p.Stroke(Many(12, i => i < 2 ? Line(i * 16 - 8, 0, i * 16 - 8, -130) : Line(-8, 14 - i * 12, 8, 14 - i * 12)), Straw, 2.5f);
        p.Part();
        p.Fill(Box(-42, -186, 84, 58), p.Dice.Pick(Wood, Teal, Brick)).Shade(0.14f);
        for (var x = -35; x < 30; x += 26)
        {
            p.Window(Box(x, -177, 18, 22));
        }

        p.Stroke(Rustic.Uprights(-56, -147, 112, 18, 12), Straw, 2.2f);
        p.Stroke(Rustic.Courses(-58, -147, 116, 19, 2), Bark, 4);
        p.Part();
        p.Fill(Poly(-66, -183, 0, -218, 66, -183).Rounded(3), p.Dice.Pick(Red, Forest)).Cast("M0-220L24-180H70Z");
    }
}
