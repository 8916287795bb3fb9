/*
 * Draws the kite level in its own coordinates, head to the right, inside one scope that tilts the
 * whole of it. The line and tail fin come before the body, which covers their roots; side fins,
 * eye and streamers go on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kite painted as a goldfish with a fanned tail, trailing its streamers; the origin is its middle.</summary>
internal sealed class FishKite : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, fin) = d.Pick<(Colour, Colour)>((Orange, Red), (Red, Gold), (Gold, Coral), (Teal, Gold));
        // Held to the end of the method, so streamers and line tilt with the fish.
        using var tilt = p.At(0, 0, d.Near(-20, 10));
        p.Stroke(Curve(-60, 10, -120, 60, -110, 140, -160, 220), Cream.Alpha(0.8f), 2);
        p.Fill(Svg("M-40 0L-110-60Q-96 0-110 60Z"), fin).Lines(Many(4, i => Line(-44, 0, -106, -45 + i * 30)), fin.Darker(0.25f), 2).Shade(0.16f);
        // Scales alternate between y = -6 and 4, which staggers them along the body.
        p.Fill(Svg("M-50 0C-30-56 60-56 80 0C60 56-30 56-50 0Z"), skin).Lines(Many(6, i => Svg("M0-14Q10 0 0 14").Moved(-20 + i * 14, i % 2 * 10 - 6)), skin.Darker(0.3f), 2.4f).Shade(0.16f).Shine(0.06f);
        p.Fill(Leaf(10, -34, -20, -64, 14) | Leaf(10, 34, -20, 64, 14), fin).Shade(0.2f);
        p.Fill(Circle(50, -8, 11), White).With(Circle(53, -8, 6), Ink.Darker());
        p.Stroke(Many(3, i => Curve(-110, -20 + i * 20, -140, -10 + i * 20, -170, -30 + i * 24)), d.Pick(Red, Gold, Teal), 4);
    }
}
