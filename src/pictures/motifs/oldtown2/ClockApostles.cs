/*
 * Paints the case and roof, then makes one pass per opening: dark niche, open shutter, saint. Robe
 * and shutter colours are picked inside the loop, so the two sides may differ.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two shutters thrown open high on the clock, the carved saints filing past as the hour strikes.</summary>
internal sealed class ClockApostles : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Fittings.Sandstone, Peach.Mix(Straw, 0.5f));
        p.Fill(Box(-100, -110, 200, 110, 6), stone.Darker(0.1f)).Shade(0.12f);
        p.TiledRoof(Poly(-110, -108, 0, -160, 110, -108), d.Pick(Fittings.Terracotta, Slate), 8);
        foreach (var x in new[] { -48f, 48f })
        {
            p.Fill(Arch(x - 34, -96, 68, 86), Ink.Darker(0.2f));
            // The test puts the shutter against the outer side of its opening: at x -48 it spans
            // -106 to -82, and at 48 it spans 82 to 106.
            p.Fill(Box(x + (x < 0 ? -58 : 34), -92, 24, 78, 3), d.Pick(Red, Green, Blue)).Lines(Many(2, i => Line(x + (x < 0 ? -58 : 34), -70 + i * 30, x + (x < 0 ? -34 : 58), -70 + i * 30)), Gold, 2);
            // Disposed at the end of each pass, so the next opening is measured from the outer
            // origin again.
            using var saint = p.At(x, -12, 0, 1);
            var robe = d.Pick(Coral, Violet, Teal, Gold.Darker(0.15f));
            p.Fill("M-18 0Q-20-36-12-54H12Q20-36 18 0Z", robe).With(Box(-20, -30, 40, 5), Gold).Shade(0.2f);
            p.Fill(Circle(0, -66, 12), Peach).With(Circle(4, -64, 1.8f), Ink);
            p.Stroke(Circle(0, -68, 16), Gold, 3);
            p.Fill("M-12-72Q0-84 12-72Q4-78-12-72Z", Bark);
        }
    }
}
