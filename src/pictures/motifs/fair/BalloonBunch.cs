/*
 * Draws the strings first, so that the weight and the balloons cover their ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Balloons tied to a weight.</summary>
internal sealed class BalloonBunch : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        // Shuffled and then taken by index, so no two balloons match; there must be at least as
        // many colours as spots, now eight for seven.
        var paints = p.Dice.Shuffled<Colour>(Coral, Gold, Teal, Pink, Blue, Violet, Orange, Lime);
        SKPoint[] spots = [new(-20, -196), new(20, -200), new(-44, -162), new(44, -164), new(0, -168), new(-22, -130), new(24, -132)];
        p.Shadow(20);
        p.Stroke(Many(spots.Length, i => Line(0, -10, spots[i].X, spots[i].Y + 20)), Cream, 1.2f);
        p.Fill(Box(-10, -15, 20, 16, 4), Plum).Shade();
        foreach (var (i, spot) in spots.Index())
        {
            // Balloons lean outward with distance: x 44 gives a tilt of about 15.
            using var balloon = p.At(p.Dice.Near(spot.X, 3), p.Dice.Near(spot.Y, 4), spot.X / 3);
            p.Fill("M0 24C-32 6-24-25 0-25S32 6 0 24l4 5h-8Z", paints[i]).Shade().With(Oval(-8, -11, 4, 7), White.Alpha(0.6f));
        }
    }
}
