/*
 * Repeats one crate recipe over a list of boxes, with a single stencil colour picked beforehand so
 * that the load matches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Wooden crates stencilled for air freight, stacked two and one.</summary>
internal sealed class AirFreightCrates : Motif
{
    public override void Draw(Pen p)
    {
        var stencil = p.Dice.Pick(Red, Navy, Ink);
        p.Shadow(110);
        // The third crate's foot is at -170 + 80 = -90, exactly the first crate's top, so changing
        // one height means changing the other.
        foreach (var (x, y, w, h) in new[] { (-110f, -90f, 110f, 90f), (0f, -80f, 100f, 80f), (-80f, -170f, 90f, 80f) })
        {
            p.Fill(Box(x, y, w, h, 3), Wood.Lighter(0.1f)).Lines(Box(x + 6, y + 6, w - 12, h - 12), Wood.Darker(0.25f), 3)
                .Lines(Line(x + 6, y + 6, x + w - 6, y + h - 6), Wood.Darker(0.25f), 3).With(Poly(x + w / 2 - 14, y + 22, x + w / 2 + 14, y + 22, x + w / 2, y + 40), stencil).Shade(0.2f);
        }
    }
}
