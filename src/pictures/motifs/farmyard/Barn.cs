/*
 * Assembles a barn from back to front: the silo, the boarded front with its loft opening, the big
 * doors, the weathervane and finally the roof edge. The order matters because each piece covers
 * the joins of the one before.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Barn : Motif
{
    public override void Draw(Pen p)
    {
        // Red fills two of the four slots, which makes it likelier than the others.
        var (boards, roof) = (p.Dice.Pick(Red, Red, Coral, Brick), p.Dice.Pick(Slate, Navy, Forest));
        p.Shadow(130);
        p.Fill(Box(76, -170, 56, 171), Steel.Mix(Teal, 0.3f)).Lines(Rustic.Courses(76, -150, 56, 132, 7), Slate, 1.4f).Round();
        p.Fill("M73-168C73-212 135-212 135-168Z", roof).Model();
        p.Part();
        // Used twice, for the shadow cast on the boards and for the roof edge itself, so the two
        // stay aligned.
        const string Eaves = "M-98-76L-66-140L0-172L66-140L98-76";
        p.Fill("M-88 1V-92L-64-140L0-170L64-140L88-92V1Z", boards).Lines(Rustic.Uprights(-80, -170, 160, 170, 17), boards.Darker(0.22f), 1.2f)
            .Lines("M-88-82H88M-86-82V0M86-82V0", Cream, 4).Cast(Svg(Eaves).Moved(0, 8).Thick(14), 0.3f);
        p.Both(() => p.Window(Box(55, -56, 19, 22)));
        p.Fill(Box(-19, -134, 38, 40), Ink).With(Puff(0, -94, 26, 17, 9, p.Dice), Gold).Lines(Box(-19, -134, 38, 40), Cream, 7);
        p.Part();
        p.Fill(Box(-42, -70, 84, 71), boards.Darker(0.25f)).Lines("M-40-68H40V-1H-40ZM0-68V0M-40-68L0 0L40-68M-40 0L0-68L40 0", Cream, 4);
        p.Part();
        p.Stroke("M0-172V-204M-14-188H14", Ink, 2);
        p.Fill("M-12-212Q-4-210-2-204L5-206L6-215L13-211Q10-196 0-197Q-10-198-12-212Z", Gold);
        p.Stroke(Eaves, roof, 11);
    }
}
