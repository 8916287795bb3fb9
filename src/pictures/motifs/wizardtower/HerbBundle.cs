/*
 * Paints downwards from the string at the origin: the tie, seven fanned stems with their leaves,
 * then a scatter of glowing dots on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bunch of magic herbs hung upside down to dry, some leaves still glowing; its origin is the string above.</summary>
internal sealed class HerbBundle : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Green, Lime.Darker(0.1f), Mint.Darker(0.2f), SpellTouches.Amethyst.Lighter(0.2f));
        p.Stroke("M0 0V40", Straw.Darker(0.3f), 3);
        p.Fill(Box(-14, 40, 28, 16, 4), d.Pick(Red, Gold, Teal)).Shade(0.3f);
        for (var i = 0; i < 7; i++)
        {
            // Turns run from -27 to 27 in steps of 9.
            var turn = (i - 3) * 9f;
            // The negative radius flips the direction, so the stems hang down from the bottom of
            // the tie at y = 56.
            var tip = Polar(0, 56, -170, turn);
            p.Stroke(Line(0, 56, tip[0], tip[1]), Forest, 3);
            // Four leaves sit at 0.3, 0.5, 0.7 and 0.9 of the stem, turned to 30 or 150 by turns;
            // each is turned before it is moved, so it pivots on its own base.
            p.Fill(Many(4, j => Leaf(0, 0, 18, 10, 7).Turned(j % 2 == 0 ? 30 : 150).Moved(float.Lerp(0, tip[0], 0.3f + j * 0.2f), float.Lerp(56, tip[1], 0.3f + j * 0.2f))), leaf.Darker(i % 2 * 0.1f)).Shade(0.3f);
        }

        p.Fill(Many(4, i => Circle(d.Between(-40, 40), d.Between(140, 220), 7)), d.Pick(SpellTouches.Arcane, Lemon.Exact, Pink.Exact));
    }
}
