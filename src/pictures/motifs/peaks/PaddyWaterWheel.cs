/*
 * Draws the fixed posts and trough first, then the wheel, whose parts are built round the hub at
 * (0, -110).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great wooden water wheel with bamboo buckets, turning beside its trough.</summary>
internal sealed class PaddyWaterWheel : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Darker(0.15f));
        p.Shadow(100);
        p.Fill(Poly(-20, 0, -8, -110, 8, -110, 20, 0), Bark).Round();
        p.Fill(Box(40, -200, 160, 18, 4), PeakTouches.Bamboo.Mix(Straw, 0.3f)).Round(0.2f);
        p.Fill(Poly(40, 0, 52, -190, 64, -190, 76, 0), Bark.Darker(0.1f));
        // Repeats the hub position, so moving the wheel means changing it here too.
        p.Part(Movement.Spin, 0, -110);
        p.Stroke(Circle(0, -110, 100), wood, 12);
        p.Stroke(Circle(0, -110, 84), wood.Darker(0.2f), 6);
        // Eight full diameters 22.5 degrees apart make sixteen spokes.
        p.Stroke(Many(8, i => Line(0, -110, Polar(0, -110, 96, i * 22.5f)[0], Polar(0, -110, 96, i * 22.5f)[1], Polar(0, -110, 96, i * 22.5f + 180)[0], Polar(0, -110, 96, i * 22.5f + 180)[1])), wood, 6);
        // Turning happens near the origin, before the move, so buckets rotate in place.
        p.Fill(Many(12, i => Box(-10, -14, 20, 26, 4).Turned(i * 30).Moved(Polar(0, -110, 104, i * 30)[0], Polar(0, -110, 104, i * 30)[1])), PeakTouches.Bamboo).Round(0.2f);
        p.Fill(Circle(0, -110, 14), Bark).Model();
    }
}
