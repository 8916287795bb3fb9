/*
 * Draws the paper body, the rim, the burner wires and the flame in one slightly tilted frame, then
 * adds a pulsing glow. The tall flag swaps width for height, and the other parts take their size
 * from those two numbers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A paper sky lantern rising on the warmth of its flame; the origin is its middle.</summary>
internal sealed class SkyLantern(bool tall = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paper = d.Pick<Colour>(0xF5B53C, 0xF2703A, 0xF7D070, 0xEF5A3C);
        var (top, wide) = tall ? (-110f, 44f) : (-80f, 58f);
        using var tilt = p.At(0, 0, d.Near(0, 8));
        // Invariant formatting matters: with a width of 58 the top corner is 46.4, and a culture
        // that writes 46,4 would break the path's numbers apart.
        var body = Svg(FormattableString.Invariant($"M{-wide * 0.8f} {top}Q0 {top - 16} {wide * 0.8f} {top}L{wide} 60Q0 70 {-wide} 60Z"));
        p.Fill(body, Down(paper.Lighter(0.35f).Exact, paper.Lighter(0.6f).Exact, paper.Exact))
            .Lines(Line(-wide * 0.3f, top, -wide * 0.4f, 62) | Line(wide * 0.3f, top, wide * 0.4f, 62), paper.Darker(0.25f).Exact, 2);
        p.Fill(Oval(0, 62, wide, 9), paper.Darker(0.35f).Exact);
        p.Stroke(Line(-wide + 6, 62, 0, 74) | Line(wide - 6, 62, 0, 74), Ink, 2);
        p.CandleFlame(0, 82, 22, 2);
        using (p.Finale(Movement.Pulse))
        {
            // The glow grows with the body: 58 * 2.6 = 150.8, or 114.4 when tall.
            p.Glow(0, 20, wide * 2.6f, paper.Lighter(0.5f).Exact, 0.4f);
        }
    }
}
