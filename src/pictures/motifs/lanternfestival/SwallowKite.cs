/*
 * Draws the kite about its own middle inside one randomly tilted frame, working from the trailing
 * string and forked tail up through the wings to the body and eyes, which cover the inner ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swallow kite, its wings spread wide and its forked tail long; the origin is its middle.</summary>
internal sealed class SwallowKite : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Back and wing are drawn as a pair, so Navy comes with Gold and never with Teal.
        var (back, wing) = d.Pick<(Colour, Colour)>((Ink.Lighter(0.2f), Red), (Navy, Gold), (Plum, Teal), (Ink.Lighter(0.2f), Coral));
        using var tilt = p.At(0, 0, d.Near(0, 12));
        p.Stroke(Curve(0, 60, 20, 140, -20, 220), Cream.Alpha(0.8f), 2);
        p.Fill(Svg("M-12 30L-40 130L-4 60L0 40L4 60L40 130L12 30Z"), back).Shade(0.2f);
        // One wing is spelled out, on the positive x side; Both supplies its partner.
        p.Both(() => p.Fill(Svg("M10-10C50-40 90-30 120 10C90 0 60 10 40 30C30 20 20 14 10 20Z"), wing).With(Svg("M30-14C60-30 90-20 110 0C80-6 60 0 40 8Z"), Cream).Lines(Curve(20, 0, 60, -10, 110, 4), back, 2).Shade(0.14f));
        p.Fill(Oval(0, 0, 20, 44), back).With(Oval(0, 10, 12, 26), Cream).With(Circle(0, -14, 8), FestivalTouches.Lacquer).Shade(0.16f);
        p.Fill(Circle(-7, -30, 4) | Circle(7, -30, 4), White).With(Circle(-7, -30, 2) | Circle(7, -30, 2), Ink.Darker());
    }
}
