/*
 * Builds a monkey hanging from a rope whose top is the origin. Limbs, body and tail share one fur
 * colour, lightened or darkened in places, and later pieces hide the joints of earlier ones. The
 * head is drawn last in its own tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ship's monkey in a little headscarf, swinging from a rope by one hand with a banana in the other.</summary>
internal sealed class RiggingMonkey : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, scarf) = (d.Pick(Wood, Bark.Lighter(0.15f), Wood.Darker(0.2f)), d.Pick(Red, Teal, Gold, Violet));
        p.Stroke("M0 0V60", Buccaneers.Rope, 6);
        p.Stroke("M-10 150Q-60 170-50 210Q-40 240-70 250", fur.Darker(0.1f), 9);
        p.Fill(Curve(0, 62, -4, 96, -8, 118).Limb(14, 12), fur).Round(0.2f);
        p.Fill(Circle(0, 58, 9), fur.Lighter(0.3f));
        p.Fill(Oval(-8, 150, 30, 40), fur).With(Oval(0, 158, 17, 26), Peach.Lighter(0.1f)).Shade(0.16f);
        p.Fill(Curve(-20, 176, -40, 200, -30, 220).Limb(14, 12) | Curve(4, 180, 20, 206, 14, 226).Limb(14, 12), fur).Round(0.2f);
        p.Fill(Curve(14, 130, 40, 140, 56, 120).Limb(13, 11), fur).Round(0.2f);
        p.Fill("M50 118Q70 80 96 82Q78 92 62 126Z", Lemon).Shade(0.2f);
        // The hand comes after the banana so that it closes over the stalk end.
        p.Fill(Circle(56, 122, 8), fur.Lighter(0.3f));
        // Stays open to the end of the method, so everything below uses coordinates centred on the
        // head.
        using var head = p.At(-2, 104, d.Near(8, 6));
        p.Fill(Circle(-24, 0, 10) | Circle(24, 0, 10), fur).With(Circle(-24, 0, 5) | Circle(24, 0, 5), Peach);
        p.Fill(Circle(0, 0, 24), fur).Shade(0.14f);
        p.Fill(Oval(4, 6, 17, 14), Peach.Lighter(0.1f));
        p.Eye(-4, 0, 3.4f);
        p.Eye(12, 0, 3.4f);
        p.Stroke("M0 12Q6 17 12 12", Bark, 2);
        p.Bandana(0, -4, scarf, 0.72f);
    }
}
