/*
 * Dresses the figure from the legs up in two colours. The trumpet and its banner go over the
 * tabard, and the arm and hand over the trumpet, so that the herald seems to grip it. The head
 * follows, then the hat, with its feather last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herald in a quartered tabard, blowing a long trumpet hung with a little banner.</summary>
internal sealed class Herald : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(50);
        p.Fill(Svg("M-10-70L-14-6").Limb(13, 11), first.Darker(0.2f)).Shade(0.1f);
        p.Fill(Svg("M10-70L14-6").Limb(13, 11), second.Darker(0.2f)).Shade(0.1f);
        p.Fill(Oval(-16, -4, 14, 6) | Oval(18, -4, 14, 6), Bark);
        var tabard = Svg("M-28-140H28L32-60H-32Z");
        // The second colour fills the upper right and lower left quarters, which meet at 0, -100.
        // Both boxes overrun the tabard's sides, so its outline sets their outer edges.
        p.Fill(tabard, first).With(Box(0, -140, 40, 40) | Box(-40, -100, 40, 40), second).With(Star(0, -104, 12, 5), Gold).Lines(tabard, Gold, 4).Shade(0.14f);
        p.Stroke("M14-160L120-178", Gold, 6);
        p.Fill(Svg("M114-178L140-196L144-158L118-172Z"), Gold).Shine(0.2f, 0.5f);
        p.Fill(Svg("M54-168H104V-136L79-126L54-136Z"), second).With(Star(79, -150, 9, 4), Gold).Shade(0.12f);
        p.Fill(Svg("M22-132L30-154L44-162").Limb(11, 9), first.Darker(0.1f));
        p.Fill(Circle(46, -164, 6), Peach);
        p.Fill(Circle(0, -164, 20), Peach).With(Circle(12, -160, 7), Pink).With(Circle(6, -170, 2.4f), Ink).Shade(0.1f);
        p.Fill("M-22-172Q-20-196 4-194Q24-192 22-176L-22-168Z", second.Darker(0.15f)).With(Box(-24, -178, 48, 7), first).Shade(0.1f);
        p.Fill(Leaf(-14, -190, -34, -222, 8, 4), Gold);
    }
}
