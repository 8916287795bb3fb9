/*
 * Draws the pole and compass arms from the ground, then the rider in a frame raised to -236. The
 * iron pieces share one colour, so overlapping shapes merge into a single silhouette, with gold
 * left for the ball and the broom's tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A weathervane with a witch on a broom for its figure, over the four arms of the compass.</summary>
internal sealed class Weathervane : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(NightTouches.Pitch, Forest.Darker(0.3f), HomeDetails.Brass.Darker(0.3f));
        p.Fill(Box(-4, -260, 8, 261), iron).Round();
        p.Fill(Circle(0, -120, 10) | Box(-50, -124, 100, 8, 3) | Box(-4, -140, 8, 40), iron);
        p.Fill(Poly(50, -128, 66, -120, 50, -112) | Poly(-50, -128, -66, -120, -50, -112), iron);
        p.Fill(Circle(0, -180, 7), Gold);
        // The frame stays open to the end, so the rider's coordinates count from the broom.
        using var figure = p.At(0, -236);
        p.Fill("M-80 0L60 0L60 8L-80 8Z", iron);
        p.Fill(Poly(56, -12, 92, 4, 56, 20).Rounded(2), Gold);
        p.Fill("M-80-10L-104-16L-96 4L-104 24L-80 18Z", iron);
        p.Fill("M-30 0C-34-30-20-52 0-54C20-52 28-30 24 0Z", iron);
        p.Fill(Circle(2, -66, 16) | Poly(-10, -74, -8, -96, 6, -80) | Poly(6, -80, 16, -96, 16, -72), iron);
        p.Stroke("M22-4C52-6 58-40 40-60", iron, 7);
    }
}
