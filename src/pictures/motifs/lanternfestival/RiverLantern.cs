/*
 * Builds the lantern upwards from its float: paper walls, rails, posts, roof and finial, then the
 * glow, and last the waterline over the float. One wood is shared by the float and the frame, and
 * one paper colours the walls and the glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little box lantern of paper panels on a wooden float, set down on the river with a wish.</summary>
internal sealed class RiverLantern : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paper = d.Pick(FestivalTouches.Papers);
        var wood = d.Pick(Wood, Bark.Lighter(0.2f), FestivalTouches.Lacquer.Darker(0.2f));
        p.Fill(Poly(-90, -20, 90, -20, 76, 6, -76, 6), wood).With(Box(-90, -20, 180, 7), wood.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Poly(-56, -150, 56, -150, 60, -20, -60, -20), FestivalTouches.Lit(paper)).Lines(Line(0, -150, 0, -20) | Line(-58, -86, 58, -86), paper.Darker(0.3f).Exact, 2);
        p.Fill(Box(-64, -158, 128, 12, 3) | Box(-66, -30, 132, 12, 3), wood).Shine(0.2f);
        // Four posts share out a run of 124, at x -66, -24.7, 16.7 and 58; the last is 8 wide and
        // ends at 66, flush with the lower rail.
        p.Fill(Many(4, i => Box(-66 + i * 124f / 3, -158, 8, 140, 2)), wood.Darker(0.1f));
        p.Fill(Poly(-70, -158, 0, -196, 70, -158), wood.Darker(0.15f)).Shine(0.2f);
        p.Fill(Circle(0, -200, 7), Gold).Shine(0.3f);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -90, 170, paper.Lighter(0.5f).Exact, 0.45f);
        }

        p.Waterline(96);
    }
}
