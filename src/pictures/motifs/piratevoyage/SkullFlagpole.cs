/*
 * Stands a pole on a block, then draws flag, skull and streamer in one swaying part hinged near
 * the pole's top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall flagpole on the quay flying a great skull-and-crossbones flag and a long streamer beneath it.</summary>
internal sealed class SkullFlagpole : Motif
{
    public override void Draw(Pen p)
    {
        var streamer = p.Dice.Pick(Red, Gold, Teal, Coral);
        p.Shadow(60);
        p.Fill(Box(-30, -30, 60, 30, 4), Slate).Shade(0.3f);
        p.Fill(Box(-7, -600, 14, 572), Wood.Lighter(0.1f)).Round();
        p.Fill(Circle(0, -606, 12), Gold).Model();
        p.Part(Movement.Sway, 0, -590);
        p.Fill("M8-590Q70-610 130-590T250-586Q230-540 250-490Q190-496 130-508T8-504Z", Ink.Lighter(0.05f)).Shine(0.1f, 0.2f);
        // Centres the skull on the flag, which spans x 8 to 250, and closes before the streamer,
        // whose points count from the origin.
        using (p.At(128, -548, 0, 1.3f))
        {
            p.Fill(Circle(0, -4, 16) | Box(-8, 6, 16, 10, 3), Cream).With(Circle(-6, -4, 4) | Circle(6, -4, 4), Ink);
            p.Stroke("M-22 18L22 30M-22 30L22 18", Cream, 5);
        }

        p.Fill("M8-490Q100-480 180-460L120-450L180-436Q90-440 8-460Z", streamer).Shade(0.2f);
    }
}
