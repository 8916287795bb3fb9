/*
 * Relies on drawing order to fill the pail: handle first, then the sweets, then the pail and its
 * rim over their lower parts, and the face on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pumpkin-faced pail full of wrapped sweets.</summary>
internal sealed class TreatPail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Orange is listed twice, so it holds two of the four chances.
        var pail = d.Pick(Orange, Orange, Violet.Lighter(0.1f), Lime.Darker(0.1f));
        p.Shadow(70);
        p.Stroke("M-56-90C-56-170 56-170 56-90", Ink, 6);
        foreach (var (x, y, turn, colour) in new[] { (-34f, -100f, -30f, Pink), (-4f, -112f, 10f, Teal), (30f, -102f, 40f, Lemon), (10f, -96f, -60f, Red) })
        {
            // Each sweet is drawn around its own centre and its frame closes with the pass, so the
            // turns do not add up.
            using var sweet = p.At(x, y, turn);
            p.Fill(Oval(0, 0, 16, 11) | Poly(-14, 0, -28, -10, -28, 10) | Poly(14, 0, 28, -10, 28, 10), colour).With(Box(-3, -12, 6, 24), White.Alpha(0.6f)).Shade(0.2f);
        }

        p.Fill("M-70-96H70L60-10Q0 6-60-10Z", pail).Shade(0.2f).Shine(0.08f);
        p.Fill(Oval(0, -96, 70, 10), pail.Darker(0.3f));
        p.Fill(Poly(-36, -66, -14, -66, -25, -84) | Poly(14, -66, 36, -66, 25, -84) | Svg("M-40-44Q0-24 40-44Q30-16 0-16Q-30-16-40-44Z"), Ink);
    }
}
