/*
 * Draws the ladder upright in a frame turned by 14 degrees, then the optional climber outside that
 * frame, so the climber's coordinates already allow for the lean and must be changed by hand if
 * the angle changes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall ladder leant against something, its foot at the origin; perhaps with someone climbing it.</summary>
internal sealed class Ladder(bool climbed = false) : Motif
{
    public override void Draw(Pen p)
    {
        var rails = p.Dice.Pick(Steel.Lighter(0.2f), Wood, Crew.Plant);
        p.Shadow(40);
        using (p.At(0, 0, 14))
        {
            p.Stroke(Many(2, i => Line(-22 + i * 44, 0, -18 + i * 36, -300)), rails, 7).Lines(Many(2, i => Line(-24 + i * 44, 0, -20 + i * 36, -300)), rails.Lighter(0.3f), 2);
            // Half-widths shrink from 21 to 17 to follow the narrowing rails.
            p.Stroke(Many(11, i => Line(-21 + i * 0.4f, -20 - i * 27, 21 - i * 0.4f, -20 - i * 27)), rails.Darker(0.15f), 5);
        }

        if (climbed)
        {
            new Crew(new(22, -190), 10, [64, -226, 72, -262], [70, -216, 82, -246], [44, -168, 38, -150], [56, -190, 54, -180]) { Nod = -10 }.Draw(p);
        }
    }
}
