/*
 * Lays out the basket on the left, the burner at its open side and the flame streaming right, all
 * sharing one axis near y = -56. One dice pick colours both trim bands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket lying on its side with its burner roaring flame sideways into an envelope's mouth.</summary>
internal sealed class TippedBasket : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var trim = p.Dice.Pick(Red, Navy, Forest, Plum);
        p.Shadow(80);
        p.Fill(Box(-90, -110, 96, 110, 10), Wood).Lines(Many(7, i => Line(-90, -96 + i * 14, 6, -96 + i * 14)), Straw, 3)
            .Lines(Many(4, i => Line(-72 + i * 24, -110, -72 + i * 24, 0)), Bark.Alpha(0.5f), 2).With(Box(-90, -110, 96, 10), trim).With(Box(-90, -10, 96, 10), trim).Round();
        p.Stroke(Many(Line(6, -100, 40, -86), Line(6, -12, 40, -26)), Steel.Darker(0.2f), 5);
        p.Fill(Box(36, -92, 26, 72, 6), Steel).With(Box(36, -64, 26, 14), Slate).Round();
        // The long flame and its glow sit inside the finale scope, which ends with this block.
        using (p.Finale())
        {
            p.Fill(Svg("M62-72Q120-96 170-56Q120-18 62-42Z"), Orange.Exact).With(Svg("M62-66Q104-78 140-56Q104-34 62-48Z"), Lamplight).Shine();
            p.Glow(110, -56, 70, Lamplight);
        }

        // A shorter flame, reaching x = 128 instead of 170, is painted outside that scope from the
        // same root at x = 62, the burner's right edge.
        p.Fill(Svg("M62-70Q100-86 128-56Q100-28 62-44Z"), Orange.Lighter(0.2f).Exact).With(Svg("M62-64Q90-70 108-56Q90-42 62-50Z"), Lamplight).Shine();
    }
}
