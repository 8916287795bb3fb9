/*
 * Shuffles four colours once and shares them between mallets and balls, painting the hoop first so
 * that it lies behind both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two croquet mallets dropped across each other on the lawn, their striped balls beside them and a hoop beyond.</summary>
internal sealed class CroquetSet : Motif
{
    public override void Draw(Pen p)
    {
        var balls = p.Dice.Shuffled<Colour>(Red, Blue, Gold, Ink.Lighter(0.2f));
        p.Shadow(110);
        p.Stroke("M40 0V-70Q40-96 70-96Q100-96 100-70V0", White, 6);
        p.Stroke(Line(-96, -8, 60, -70), Wood, 8).Round();
        // Head and band turn about the same point, the head's centre (65, -68), so the band keeps
        // its place.
        p.Fill(Box(50, -98, 30, 60, 6).Turned(-22, 65, -68), balls[0].Darker(0.1f)).With(Box(50, -76, 30, 8).Turned(-22, 65, -68), Cream).Round();
        p.Stroke(Line(-70, -62, 70, -10), Wood.Darker(0.1f), 8).Round();
        p.Fill(Box(-100, -88, 30, 56, 6).Turned(20, -85, -60), balls[1].Darker(0.1f)).With(Box(-100, -66, 30, 8).Turned(20, -85, -60), Cream).Round();
        for (var i = 0; i < 3; i++)
        {
            // Balls take entries 1, 2 and 3 of the shuffle, so the first ball matches the second
            // mallet; the middle one sits 4 higher.
            p.Fill(Circle(-40 + i * 46, -20 - i % 2 * 4, 20), balls[(i + 1) % balls.Length]).With(Box(-60 + i * 46, -24 - i % 2 * 4, 40, 6), Cream.Alpha(0.7f)).Model();
        }
    }
}
