/*
 * Paints the roof garden, then the cabin, then the hull over the cabin's foot, all bobbing
 * together. Each layer hides the lower edge of the one before, so the order matters.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A houseboat with a garden on its roof.</summary>
internal sealed class CanalBarge : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, (hull, cabin)) = (p.Dice, p.Dice.Pick((Navy, Red), (Ink, Teal), (Forest, Gold), (Red, Blue)));
        p.Streamer(-104, -28, Orange, 1.5f);
        p.Fill(Box(-56, -88, 8, 28) | Box(-58, -91, 12, 5, 2), Ink);
        for (var i = 0; i < 3; i++)
        {
            // Steps of two plus a roll vary the flowers along the roof, and the remainder keeps
            // the index inside Blossoms, which must not be empty.
            p.Greenery(-20 + i * 30, -78, 13, 10, Blossoms[(i * 2 + d.Count(0, 1)) % Blossoms.Count]);
            p.Fill(Box(-31 + i * 30, -73, 22, 9, 2), Fittings.Terracotta);
        }

        p.Fill(Poly(-80, -22, -76, -62, 62, -62, 70, -22), cabin).Lines(Box(-70, -56, 28, 24, 4), Cream, 1.6f).With(Star(-56, -44, 9, 5, 8), Cream).Cast(Box(-80, -62, 150, 6)).Shade(0.14f);
        for (var i = 0; i < 4; i++)
        {
            p.Window(Circle(-24 + i * 23, -43, 6.5f), Gold);
        }

        p.Fill(Box(-81, -66, 148, 6, 3), Cream);
        p.Part();
        // The stars climb with the bow: their y runs -13, -14.1, -17.4, -22.9.
        p.Fill("M-110-30Q-20-18 60-24Q96-28 112-42Q114-12 92 0H-94Q-112-8-110-30Z", hull).Lines("M-110-28Q-20-16 60-22Q96-26 112-40", Gold, 4).With(Many(4, i => Star(58 + i * 12, -13 - i * i * 1.1f, 6, 4, 2)), Cream).Shade(0.2f);
        p.Stroke(Circle(-70, -13, 6), Coral, 4);
        p.Waterline(104);
    }
}
