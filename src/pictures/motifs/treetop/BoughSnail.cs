/*
 * Draws a snail as a soft body with two eyestalks, then sets the shell over its back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snail with a swirled shell, sliding along a bough.</summary>
internal sealed class BoughSnail : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Svg("M-90 0C-90-20-40-20 40-24C70-26 84-50 90-70C100-80 110-70 104-56C96-30 90 0 60 0Z"), Peach.Darker(0.15f)).Shade(0.2f);
        p.Stroke(Line(94, -66, 100, -100) | Line(100, -66, 116, -96), Peach.Darker(0.15f), 5);
        p.Fill(Circle(100, -102, 6) | Circle(116, -98, 6), Ink);
        var shell = p.Dice.Pick(Woodfolk.Rust, Plum, Gold.Darker(0.15f), Teal);
        // The disc and the swirl share the centre (-10, -60), so moving the shell means changing
        // both the Circle and the path's starting point.
        p.Fill(Circle(-10, -60, 56), shell).Lines(Svg("M-10-60m-40 0a40 40 0 1 0 40-40a30 30 0 1 0 20 30a16 16 0 1 0-14-10"), shell.Lighter(0.35f), 6).Model();
    }
}
