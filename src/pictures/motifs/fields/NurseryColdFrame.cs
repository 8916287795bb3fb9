/*
 * Works from back to front: sloping bricks, seedlings, prop, then the half-clear glass, so the
 * plants show through it. The frame is stroked last to stay crisp over the pane.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick-sided cold frame, its glass light propped open on a stick, seedlings in rows inside.</summary>
internal sealed class NurseryColdFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(White, Teal.Lighter(0.1f), Forest.Lighter(0.2f));
        p.Shadow(140);
        p.Fill(Poly(-150, 0, -150, -80, 150, -50, 150, 0), Brick).Lines(Many(3, i => Line(-150, -60 + i * 20, 150, -40 + i * 14)), Brick.Darker(0.25f), 2).Shade(0.12f);
        // Dropping 3 for each 28 across follows the wall's top edge, which falls 30 over 300.
        p.Fill(Many(10, i => Leaf(-130 + i * 28, -78 + i * 3, -130 + i * 28 + d.Near(0, 4), -110 + i * 3, 8)), Lime);
        p.Stroke("M120-52L110-150", Wood, 6);
        var light = Poly(-150, -80, -140, -210, 120, -150, 150, -50);
        p.Fill(light, Azure.Lighter(0.4f).Alpha(0.55f)).With(Poly(-120, -150, -60, -180, 0, -160, -80, -120), White.Alpha(0.4f));
        p.Stroke(light, frame, 8);
        p.Stroke(Many(Line(-60, -92, -54, -190), Line(30, -74, 36, -172)), frame, 5);
    }
}
