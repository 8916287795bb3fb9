/*
 * Builds the mole in a single frame from back to front: earth, body, scarf, face, paws, and the
 * lantern over one paw.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A velvet mole in spectacles and a neckerchief, popping from its hole with a little lantern.</summary>
internal sealed class CavernMole : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, scarf) = (d.Pick<Colour>(0x4A4258, 0x5A4A4A, 0x3A3A50), d.Pick(Red, Gold, Teal));
        p.Shadow(90);
        p.Fill(Svg("M-100 0C-90-30 90-30 100 0Z"), Bark.Darker(0.2f));
        p.Fill(Svg("M-60-10C-70-80-40-150 0-150C40-150 70-80 60-10Z"), fur).Model();
        p.Fill(Svg("M-40-96C-20-80 20-80 40-96L36-80C20-70-20-70-36-80Z"), scarf);
        p.Fill(Oval(0, -112, 18, 12), Pink).Shine(0.1f, 0.4f);
        // Rims and pupils share the centres -20 and 20 at y -126, so they have to be moved
        // together.
        p.Stroke(Circle(-20, -126, 11) | Circle(20, -126, 11), CavernTouches.Brass, 3);
        p.Fill(Circle(-20, -126, 3) | Circle(20, -126, 3), Ink);
        // The second paw is the first with the sign of each x turned, so a change to one must be
        // copied to the other.
        p.Fill(Svg("M-60-40C-90-50-100-20-80-10C-70-12-60-24-60-40Z") | Svg("M60-40C90-50 100-20 80-10C70-12 60-24 60-40Z"), Pink.Darker(0.1f));
        p.Fill(Box(72, -80, 24, 34, 6), CavernTouches.Brass).With(Box(76, -76, 16, 24, 4), Lemon).Round();
        p.LampFlame(84, -62, 7, 5);
    }
}
