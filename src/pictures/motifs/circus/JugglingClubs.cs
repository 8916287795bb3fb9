/*
 * Fans three clubs out from their handles and lays a ring over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A juggler's clubs and rings, laid ready in a fan.</summary>
internal sealed class JugglingClubs : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(60);
        foreach (var (i, paint) in new[] { a, b, c }.Index())
        {
            // Club i stands at x -20, 0 or 20 and turns by -40, 0 or 40 degrees, so the middle one
            // is upright.
            using (p.At(-20 + i * 20, -10, -40 + i * 40))
            {
                p.Fill(Svg("M0-150Q16-150 14-100L8-20Q8 0 0 0Q-8 0-8-20L-14-100Q-16-150 0-150Z"), paint).With(Box(-16, -110, 32, 12), White).With(Box(-10, -26, 20, 26), Ink).Shade(0.25f);
            }
        }

        p.Stroke(Oval(60, -40, 30, 30), Gold, 10);
    }
}
