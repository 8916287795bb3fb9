/*
 * Lays down the leaf sled, seats the duckling on it, then adds speed lines in a closing pass.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A duckling sliding across the ice on a fallen oak leaf, held on by its curled tip.</summary>
internal sealed class LeafSled : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Orange, Brick, Gold.Darker(0.1f));
        p.Shadow(70);
        // The outline rises to (96, -60) at the front, forming the curled tip, while the runner
        // side stays flat on y = 0.
        p.Fill("M-100-10C-100-30-70-34-40-30L60-30Q90-32 96-60Q110-40 100-16Q90 0 60 0H-70Q-100 0-100-10Z", Down(leaf.Lighter(0.2f), leaf.Darker(0.15f)))
            .Lines("M-90-14H80M-60-14l-12-14M-20-14l-12-14M20-14l-12-14M50-14l-12-12", leaf.Darker(0.35f), 2.5f).Shade(0.2f);
        p.Fill(Puff(-10, -64, 44, 34, 8, d), Lemon.Mix(Gold, 0.3f)).Shade(0.18f);
        p.Fill(Leaf(-40, -66, -74, -84, 12), Lemon.Mix(Gold, 0.5f));
        p.Fill(Circle(24, -98, 26), Lemon.Mix(Gold, 0.2f)).Model();
        p.Fill("M46-100L70-94L46-88Z", Orange);
        p.Eye(32, -104, 4.5f);
        p.Fill(Leaf(10, -70, 50, -50, 12), Lemon.Mix(Gold, 0.45f));
        // The scarf follows the head and body because it covers the seam between them.
        p.Fill(Svg("M0-80Q24-70 44-82L46-74Q22-62-2-72Z"), d.Pick(Azure, Red, Violet));
        using (p.Finale())
        {
            // The lines trail at negative x, since the duckling faces positive x.
            p.Stroke(Svg("M-120-10H-170M-116 0H-190"), White.Alpha(0.55f), 4);
        }
    }
}
