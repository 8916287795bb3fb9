/*
 * Draws a cart and then three copies of one sack, placed by a small table of position and turn.
 * The stamp colour is picked once before the loop, so the sacks match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Canvas mail sacks, tied at the neck and stamped, heaped on a hand cart.</summary>
internal sealed class AirmailSacks : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stamp = d.Pick(Red, Navy, Forest);
        p.Shadow(110);
        p.Fill(Box(-110, -40, 220, 16, 4), Red.Darker(0.1f)).Shade(0.2f);
        p.Stroke("M110-32L150-90", Slate, 6);
        Aviators.Wheel(p, -70, -14, 16, Gold);
        Aviators.Wheel(p, 70, -14, 16, Gold);
        // The third sack starts 60 higher, between the other two, and must stay last to overlap
        // them.
        foreach (var (x, y, t) in new[] { (-56f, -40f, -8f), (50f, -40f, 6f), (-4f, -100f, 2f) })
        {
            // Disposed at the end of each pass, so that one sack's placing does not add to the
            // next.
            using var sack = p.At(x, y, t);
            p.Fill("M-48 0Q-56-60-20-80L-10-92H10L20-80Q56-60 48 0Z", Aviators.Canvas.Darker(0.1f)).With(Circle(0, -40, 16), stamp.Alpha(0.8f)).Lines(Line(-10, -86, 10, -86), Bark, 5).Shade(0.25f).Shine(0.08f);
        }
    }
}
