/*
 * Paints the frame, then a beam at a random tilt with everything that hangs from it. The two beam
 * ends, left and right, place the chains, pans, cheeses and weights, so the load moves with the
 * beam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great wooden scales of the cheese market: a beam hung from a painted frame, cheeses in one pan and iron weights in the other.</summary>
internal sealed class CheeseScales : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (frame, tilt) = (d.Pick(Forest, Red, Navy, Teal), d.Between(-8, 8));
        p.Shadow(110);
        p.Fill(Box(-104, -232, 16, 233, 4) | Box(88, -232, 16, 233, 4), frame).With(Box(-108, -16, 24, 16, 3) | Box(84, -16, 24, 16, 3), frame.Darker(0.3f)).Round();
        p.Fill(Box(-118, -250, 236, 22, 6), frame).With(Box(-118, -250, 236, 5), Gold).Shade(0.2f);
        p.Fill(Svg("M-10-228L10-228L4-196H-4Z"), Gold).Model();
        // The ends move by equal and opposite amounts, so their mean stays -150. A tilt of 8 gives
        // -158 and -142, lifting the left pan.
        var (left, right) = (-150 - tilt, -150 + tilt);
        // Invariant formatting keeps the decimal point in every culture; a decimal comma would be
        // read as a separator in path data.
        p.Stroke(FormattableString.Invariant($"M-76 {left}L76 {right}"), Bark, 10);
        p.Stroke(FormattableString.Invariant($"M0-196L0 {(left + right) / 2}"), Bark, 6);
        p.Stroke(FormattableString.Invariant($"M-76 {left}L-110 {left + 60}M-76 {left}L-42 {left + 60}M76 {right}L42 {right + 60}M76 {right}L110 {right + 60}"), Steel, 3);
        p.Fill(Box(-116, left + 58, 80, 12, 6), Steel).Round();
        p.Fill(Box(36, right + 58, 80, 12, 6), Steel).Round();
        // Here y is each cheese's foot, and the first rests on the pan's top at left + 58.
        foreach (var (x, y, w) in new[] { (-76f, left + 58, 70f), (-76f, left + 30, 60f), (-76f, left + 4, 48f) })
        {
            p.Fill(Box(x - w / 2, y - 28, w, 28, 14), d.Pick(Gold, Orange, Gold.Darker(0.08f))).With(Oval(x, y - 22, w * 0.36f, 4), Gold.Lighter(0.25f)).Round();
        }

        p.Fill(Poly(50, right + 58, 64, right + 28, 88, right + 28, 102, right + 58), Ink.Lighter(0.2f)).With(Box(68, right + 22, 16, 8, 3), Ink.Lighter(0.2f)).Shade(0.2f);
    }
}
