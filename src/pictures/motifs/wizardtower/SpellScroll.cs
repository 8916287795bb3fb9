/*
 * Draws the sheet first and a roll over each end of it, then the ribbon and the seal on top.
 * Ribbon and seal share one colour from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A scroll of spells, half unrolled, tied with a ribbon and sealed in wax.</summary>
internal sealed class SpellScroll : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        // Each line of writing starts 6 further right and 6 lower than the last, and climbs 16
        // over its 100 of width to keep close to the sheet's slant.
        p.Fill(Svg("M-80-30L60-50L90-10L-50 10Z"), SpellTouches.Parchment).Lines(Many(4, i => Line(-50 + i * 6, -20 + i * 6, 50 + i * 6, -36 + i * 6)), SpellTouches.Indigo.Alpha(0.6f), 2.4f)
            .With(Star(-40, -10, 9, 4) | Circle(60, -26, 6), Gold).Shade(0.12f);
        p.Fill(Box(-96, -44, 40, 60, 20).Turned(-10, -76, -14), SpellTouches.Parchment.Darker(0.05f)).With(Oval(-80, -14, 8, 26), Straw.Darker(0.2f)).Round();
        p.Fill(Box(60, -60, 40, 60, 20).Turned(-10, 80, -30), SpellTouches.Parchment.Darker(0.05f)).Round();
        var ribbon = d.Pick(Red, SpellTouches.Amethyst, Teal);
        p.Stroke("M70-56q20 30 0 60M84-58q-6 40 20 54", ribbon, 6);
        p.Fill(Circle(78, -14, 14), ribbon.Darker(0.15f)).With(Star(78, -14, 8, 3.5f), ribbon.Lighter(0.3f)).Model();
    }
}
