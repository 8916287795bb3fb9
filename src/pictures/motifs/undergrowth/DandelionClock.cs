/*
 * Draws a stalk of random height and lean, two leaves at its foot, and a seed globe of 36 rays set
 * 10 degrees apart. The origin moves to the stalk's tip before the globe, so the seeds drifting
 * off in the finale are also placed from there and follow the head wherever it lands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dandelion gone to seed: a tall stalk with a globe of parachutes, a few already drifting off.</summary>
internal sealed class DandelionClock : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tall, lean) = (d.Between(340, 420), d.Near(0, 30));
        p.Shadow(40);
        p.Stroke(Curve(0, 0, lean * 0.2f, -tall * 0.5f, lean, -tall), Green.Mix(Lime, 0.3f), 10);
        p.Fill(Leaf(0, -4, -90, -60, 22, 6) | Leaf(0, -4, 80, -40, 18, -6), Green.Darker(0.1f)).Shade(0.3f);
        using var head = p.At(lean, -tall);
        p.Fill(Circle(0, 0, 96), Cream.Alpha(0.62f)).Lines(Many(36, i => Line(0, 0, 0, -92).Turned(i * 10)), White.Alpha(0.9f), 2)
            .With(Many(36, i => Star(0, -92, 9, 2, 6).Turned(i * 10)), White);
        p.Fill(Circle(0, 0, 16), Wood.Lighter(0.2f)).Shade(0.3f);
        using (p.Finale(Movement.Drift))
        {
            p.Stroke(Many(3, i => Line(110 + i * 40, -40 - i * 50, 118 + i * 40, -60 - i * 50)), White, 2);
            // Each tuft sits just above its own thread: the first thread ends at (118, -60) and
            // its star is at (118, -64).
            p.Fill(Many(3, i => Star(118 + i * 40, -64 - i * 50, 9, 2, 6)), White);
        }
    }
}
