/*
 * Fills a block of ice and then draws the fish, bubbles and a pale streak clipped to that same
 * outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chunk of clear ice fallen from the roof, a fish caught inside it long ago.</summary>
internal sealed class ColdFrozenFishBlock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fish = d.Pick(Coral, Gold, Teal);
        p.Shadow(90);
        // Kept in a variable because the fill and the clip must share one shape.
        var chunk = Poly(-90, 0, -100, -70, -60, -120, 40, -130, 96, -90, 92, 0).Rounded(10);
        p.Fill(chunk, Down(0xD8F3FF, 0x8ACCEE)).Shade(0.2f, 0.2f);
        using (p.Clip(chunk))
        {
            p.Fill(Leaf(-50, -62, 40, -66, 26, -4) | Poly(30, -66, 62, -88, 62, -44), fish.Mix(Azure, 0.3f)).Lines("M-10-80Q0-62-10-46", fish.Darker(0.2f).Mix(Azure, 0.3f), 2);
            p.Fill(Circle(-34, -66, 4), Ink.Mix(Azure, 0.4f));
            p.Fill(Many(8, _ => Circle(d.Between(-80, 80), d.Between(-110, -10), d.Between(2, 5))), White.Alpha(0.6f));
            // The streak runs out to x = -130, past the ice edge, and relies on the clip to trim
            // it.
            p.Fill(Poly(-90, -130, -40, -130, -100, 0, -130, 0), White.Alpha(0.3f));
        }
    }
}
