/*
 * Draws an upright tripod, then the whole telescope in a tilted frame, where it can be laid out
 * level.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat brass-and-white telescope on a tripod, tipped towards the moons.</summary>
internal sealed class RedStarScope : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Many(Line(0, -90, -60, 0), Line(0, -90, 60, 0), Line(0, -90, 10, 0)), Slate, 8);
        // The pivot is 10 above the point where the legs meet, so the tube hides the joint.
        using (p.At(0, -100, -35))
        {
            p.Fill(Box(-80, -22, 170, 44, 12), p.Dice.Pick(White, Gold.Lighter(0.2f), Teal)).With(Box(60, -24, 14, 48), Gold).With(Box(-40, -24, 10, 48), Navy).Round();
            p.Fill(Box(90, -28, 24, 56, 6), Navy).Round();
            p.Fill(Box(-100, -10, 22, 20, 4), Slate);
        }
    }
}
