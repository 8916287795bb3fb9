/*
 * Draws a striped stick, then the whole crown in a tilted frame at its top, then a glint and, if
 * the dice allow, two mint leaves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tree whose crown is one great swirled lollipop on a striped stick, tied with a ribbon.</summary>
internal sealed class LollipopTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        // One shuffle feeds crown, swirl and ribbon from separate places, so the ribbon never
        // reuses their entries; Drops must hold at least three colours.
        var (first, second, ribbon) = (colours[0], d.Pick(White, Confection.Vanilla, colours[1]), colours[2]);
        var lean = d.Near(0, 8);
        p.Shadow(50);
        var stick = Svg("M0 0Q4-120 0-230").Thick(18);
        p.Fill(stick, White).Striped(stick.Bounds, d.Pick(Pink, Confection.Mint, Confection.Lemonade), 7, -40).Round();
        // Everything in this block is measured from the crown's centre and leans with it; the
        // glint and leaves further down lie outside and keep upright.
        using (p.At(0, -250, lean))
        {
            p.Fill(Circle(0, 0, 88), first.Darker(0.25f));
            p.Swirl(0, 0, 84, first, second, d.Count(3, 5));
            p.Fill(Circle(0, 0, 88) - Circle(0, 0, 80), first.Darker(0.15f));
            p.Fill(Leaf(0, 92, -46, 70, 14, 4) | Leaf(0, 92, 46, 72, 14, -4), ribbon).Shade(0.2f);
            p.Fill(Circle(0, 92, 9), ribbon.Darker(0.15f));
        }

        p.SugarGlint(-30, -290, 12);
        if (d.Chance())
        {
            p.Fill(Leaf(0, -60, -44, -80, 12, 4), Confection.Mint.Darker(0.2f)).Shade();
            p.Fill(Leaf(0, -100, 40, -118, 11, -4), Confection.Mint.Darker(0.2f)).Shade();
        }
    }
}
