/*
 * Stands three swirled lollipops in a pot painted last, so it hides the stick ends; the fourth
 * shuffled colour goes to the pot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Lollipops : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Coral, Gold, Teal, Pink, Violet, Azure);
        p.Shadow(46);
        foreach (var (i, (x, y)) in new[] { (0, -166), (-42, -122), (42, -116) }.Index())
        {
            // Dividing by 4f pulls the sticks together inside the pot: a sweet at -42 has its foot
            // at -10.5.
            p.Stroke(Line(x / 4f, -40, x, y), Wood.Lighter(), 5);
            p.Fill(Circle(x, y, 32), paints[i]).With(Many(5, k => Svg("M0 0Q18-10 8-34L22-28Q24-6 0 0Z").Turned(k * 72).Moved(x, y)), Cream).Model();
        }

        p.Fill(Box(-34, -62, 68, 63, 9), paints[3].Darker(0.15f)).Glazed(p.Dice, -28).Round();
    }
}
