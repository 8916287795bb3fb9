/*
 * Spreads seven plumes from a single root at (0, -40) and covers that root with the holder, which
 * therefore has to be painted last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A showgirl's fan of tall plumes in a gilded holder.</summary>
internal sealed class FeatherFan : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (a, b) = p.Dice.Pick((Pink, White), (Azure, White), (Coral, Lemon), (Violet, Pink));
        p.Shadow(40);
        for (var i = 0; i < 7; i++)
        {
            // The turns run from -54 to 54 in steps of 18, so plume 3 stands at 0, and the
            // outermost two share the first colour.
            var turn = -54 + i * 18;
            var tip = Polar(0, -40, 150, turn);
            p.Fill(Leaf(0, -40, tip[0], tip[1], 22, 0), i % 2 == 0 ? a : b).Lines(Line(0, -40, tip[0], tip[1]), a.Darker(0.2f), 2).Shade(0.15f);
        }

        p.Fill(Poly(-18, -50, 18, -50, 10, 0, -10, 0), Gold).With(Circle(0, -40, 8), Coral).Round();
    }
}
