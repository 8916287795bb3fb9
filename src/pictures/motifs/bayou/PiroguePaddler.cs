/*
 * Paints from back to front: pole, man, hull, then waterline. The man stands in a frame raised by
 * 30, and the hull, painted after him, hides his feet: they stand at -30, below the hull's upper
 * edge, which is at -34 amidships.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A man standing in a slim wooden pirogue, pushing it through the water with a long pole.</summary>
internal sealed class PiroguePaddler : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, hull) = (d.Pick(BayouKit.Skins), d.Pick(Red, Teal, Gold, Azure.Darker(0.1f)), d.Pick(Wood, BayouKit.CypressBark.Lighter(0.2f), Teal.Darker(0.2f)));
        // Painted first, the pole passes behind the hull and comes out below it, ending at y 30
        // while the hull's lowest edge is at -6.
        p.Stroke(Line(-40, -330, -120, 30), Wood.Lighter(0.1f), 7);
        using (p.At(0, -30))
        {
            p.StandingLegs(-80, Bark.Mix(Slate, 0.3f), Ink, 12);
            p.Fill(Svg("M-30-190H30L36-76H-36Z"), shirt).Lines(Many(3, i => Line(-30, -160 + i * 30, 30, -160 + i * 30)), shirt.Darker(0.2f), 3).Shade(0.18f).Shine(0.05f);
            p.Stroke("M-24-180Q-50-220-40-250M24-180Q10-230-30-210", shirt, 14);
            p.Fill(Circle(-40, -254, 9) | Circle(-32, -210, 9), skin);
            p.BayouFace(4, -222, skin);
            // The hat follows the face so that it covers the crown.
            p.Fill(Svg("M-50-240Q4-228 56-240Q40-250 30-252Q24-276 4-276Q-16-276-22-252Q-32-250-50-240Z"), Straw.Darker(0.1f)).Shade(0.2f);
        }

        p.Fill(Svg("M-190-50Q-180-20-140-6H140Q180-20 200-56Q100-34 0-34Q-100-34-190-50Z"), hull).Lines(Line(-170, -38, 180, -42), hull.Darker(0.3f), 4).Shade(0.3f).Shine(0.05f);
        p.Waterline(200);
    }
}
