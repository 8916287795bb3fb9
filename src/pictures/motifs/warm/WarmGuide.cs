/*
 * Dresses the figure from the boots up and finishes at the head, where the order is face,
 * binoculars, hat. Trousers, shirt, sleeves and hat are shades of one picked khaki.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A safari guide in khaki and a wide hat, binoculars raised.</summary>
internal sealed class WarmGuide : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, khaki, scarf) = (d.Pick(Bark, Wood, Peach), d.Pick(Straw.Mix(Forest, 0.35f), Wood.Mix(Forest, 0.3f)), d.Pick(Red, Teal, Gold));
        p.Shadow(60);
        p.Fill(Line(-10, -110, -12, -8).Limb(12, 10) | Line(10, -110, 12, -8).Limb(12, 10), khaki.Darker(0.2f)).With(Box(-24, -20, 50, 20), Bark);
        p.Fill(Svg("M-26-200C-32-160-30-120-26-96H26C30-120 32-160 26-200Z"), khaki).With(Box(-26, -130, 52, 8), Bark).With(Box(6, -186, 14, 14, 3), khaki.Darker(0.15f)).Shade(0.12f).Shine(0.04f);
        p.Fill(Svg("M-14-204L0-180L14-204Z"), scarf);
        // Both sleeves end near (20, -234) and (30, -232), behind the binoculars drawn later, so
        // no hands are needed.
        p.Fill(Curve(14, -196, 40, -210, 30, -232).Limb(9, 8) | Curve(-14, -196, 10, -220, 20, -234).Limb(9, 8), khaki.Lighter(0.05f));
        p.Fill(Circle(0, -226, 17), skin).Shade(0.08f);
        p.Fill(Box(14, -240, 12, 20, 4) | Box(28, -240, 12, 20, 4), Ink).With(Circle(20, -222, 4) | Circle(34, -222, 4), Azure);
        // The hat comes last so that its brim crosses the top of the face and the binoculars.
        p.Fill(Oval(0, -238, 34, 7) | Svg("M-18-240C-18-262 18-262 18-240Z"), khaki.Lighter(0.1f)).With(Box(-18, -246, 36, 5), Bark).Shade(0.1f);
    }
}
