/*
 * Draws bottle, cork and message in one tilted frame, then the water outside it so the surface
 * stays level.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A corked bottle bobbing in the waves with a rolled message inside.</summary>
internal sealed class MessageBottle : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var glass = p.Dice.Pick(Green, Teal, Azure, Gold.Darker(0.2f));
        using (p.At(0, -24, p.Dice.Near(-24, 8)))
        {
            // The glass is partly see-through, and the message spans x -70 to 20, within the wide
            // part of the bottle.
            p.Fill("M-90-30Q-100 0-90 30H20Q40 30 50 12H80V-12H50Q40-30 20-30Z", glass.Alpha(0.75f)).With(Box(-70, -18, 90, 36, 14), Straw.Lighter(0.4f))
                .Lines("M-60-10H0M-60 0H10M-60 10H-10", Bark.Alpha(0.4f), 2).With(Leaf(-80, -20, 10, -22, 4), White.Alpha(0.6f)).Shade(0.2f);
            p.Fill(Box(78, -11, 22, 22, 5), Wood).Round();
            // The red ties sit exactly on the two ends of the message roll.
            p.Stroke("M-70 -18V18M20-18V18", Red, 3);
        }

        p.Waterline(100);
    }
}
