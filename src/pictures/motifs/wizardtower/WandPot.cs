/*
 * Fans five wands out from one point inside the pot, then paints the pot over their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted pot full of wands, each tipped with its own spark.</summary>
internal sealed class WandPot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pot = d.Pick(Teal, SpellTouches.Indigo, Coral, Gold.Darker(0.1f));
        p.Shadow(50);
        foreach (var (i, wood) in new[] { Bark, Wood, Bark.Lighter(0.2f), Ink.Lighter(0.2f), Wood.Darker(0.2f) }.Index())
        {
            // Turns run -24, -12, 0, 12, 24, and lengths fall from 150 in the middle to 122 at the
            // outer wands.
            var turn = (i - 2) * 12f;
            var tip = Polar(0, -60, 150 - Math.Abs(i - 2) * 14, turn);
            p.Stroke(Line(0, -60, tip[0], tip[1]), wood, 7);
            p.Fill(Star(tip[0], tip[1], 12, 5), d.Pick(Lemon.Exact, SpellTouches.Arcane, Pink.Exact));
        }

        p.Fill(Svg("M-50-90H50L40 0H-40Z"), pot).With(Box(-54, -96, 108, 16, 5), pot.Lighter(0.25f)).With(Circle(0, -44, 16) - Circle(7, -48, 14), Gold).Round();
    }
}
