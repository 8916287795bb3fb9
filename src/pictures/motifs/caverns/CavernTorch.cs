/*
 * Paints the iron bracket upright, then the torch in a tilted frame of its own, with its flame
 * drawn once plainly and once more in the finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pitch torch burning in an iron bracket fixed to the rock.</summary>
internal sealed class CavernTorch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(0, 0, 40, -30), CavernTouches.Iron, 8);
        p.Fill(Box(-10, 0, 20, 20, 4), CavernTouches.Iron);
        // The bracket's arm ends at (40, -30), so the torch turns about that point, and its flame
        // and glow lean with it.
        using (p.At(40, -30, d.Near(10, 6)))
        {
            p.Fill(Box(-9, -140, 18, 150, 6), Wood).Round();
            p.Fill(Box(-14, -150, 28, 26, 8), Bark.Darker(0.2f));
            p.Fill(Leaf(0, -140, d.Near(0, 8), -240, 34), ((Colour)0xFF8A30).Exact).With(Leaf(0, -146, 0, -200, 16), CavernTouches.Wick);
            using (p.Finale(Movement.Twinkle))
            {
                p.Glow(0, -180, 200, Lamplight, 0.6f);
                p.Fill(Leaf(0, -140, 0, -250, 36), ((Colour)0xFF9A30).Exact).With(Leaf(0, -146, 0, -206, 16), CavernTouches.Wick);
            }
        }
    }
}
