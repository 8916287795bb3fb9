/*
 * Draws the stand, then the frame over the tops of its posts, then the glass, whose radii are 16
 * smaller and so leave an even rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall oval looking glass that tilts in its stand.</summary>
internal sealed class ChevalMirror : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Bark.Lighter(0.1f), Gold.Darker(0.2f), Teal);
        p.Shadow(90);
        p.Stroke("M-90 0L-74-220M90 0L74-220M-100 0H-60M60 0H100", wood.Darker(0.1f), 12);
        p.Fill(Oval(0, -220, 84, 150), wood).Shade(0.2f);
        p.Fill(Oval(0, -220, 68, 134), Azure.Lighter(0.45f)).With(Leaf(-40, -200, 10, -320, 22) | Leaf(-10, -150, 40, -260, 12), White.Alpha(0.7f)).Shade(0.2f);
        // The pivots share the frame's centre height of -220, where the posts end.
        p.Fill(Circle(-76, -220, 9) | Circle(76, -220, 9), Gold);
    }
}
