/*
 * Draws the posts, then one slanted panel with its grid and gleam, and its frame last, over the
 * grid's ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A row of tilted solar panels on a frame, gleaming blue.</summary>
internal sealed class RedSolarArray : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Stroke(Many(Line(-80, 0, -80, -50), Line(0, 0, 0, -60), Line(80, 0, 80, -70)), Slate, 8);
        p.Fill(Poly(-130, -40, 130, -70, 116, -140, -140, -104), Down(RedHues.Solar.Lighter(0.2f), RedHues.Solar))
            .Lines(Many(Many(6, i => Line(-138 + i * 51, -104 + i * -7, -128 + i * 51, -40 + i * -6)), Line(-134, -72, 124, -104)), Azure.Alpha(0.7f), 2.4f)
            .With(Leaf(-120, -60, -40, -96, 5), White.Alpha(0.5f)).Shine(0.1f, 0.4f);
        // These corners repeat the filled panel's; change both together, along with the grid steps
        // that follow the slant.
        p.Stroke(Poly(-130, -40, 130, -70, 116, -140, -140, -104), Steel.Lighter(0.3f), 4);
    }
}
