/*
 * Paints a bear from feet to hat, then the tray in front of its belly. Both mirrors a part about
 * the centre line, so limbs, ears and paws are given for the right side only. The buns come before
 * the tray and the paws after it, which makes the paws seem to hold it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bear in a baker's hat, with a tray of buns.</summary>
internal sealed class BearBaker : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, apron) = (p.Dice.Pick(Wood, Bark.Lighter(0.18f), HomeDetails.Crust.Darker(0.1f)), p.Dice.Pick(Teal, Blue, Red));
        p.Shadow(52);
        p.Both(() => p.Fill(Box(6, -30, 26, 28, 8) | Oval(22, -6, 17, 7), fur.Darker(0.15f)));
        // The apron reaches past the body on both sides and relies on With to trim it.
        p.Fill("M-24-124C-54-100-54-20-28-18H28C54-20 54-100 24-124Z", fur)
            .With("M-20-120H20L24-84H50V-26Q0-16-50-26V-84H-24Z", apron).With(Many(9, i => Box(i * 10 - 41, -82, 2.4f, 58)), Cream.Alpha(0.55f)).With(Box(-14, -54, 28, 18, 5), Cream).Model();
        p.Both(() => p.Stroke("M32-108Q54-94 48-74", fur.Darker(0.08f), 17));
        p.Part();
        p.Fill("M-22-122H22L0-102Z", Gold).Shade();
        p.Both(() => p.Fill(Circle(27, -160, 10), fur).With(Circle(27, -160, 5), Peach));
        p.Fill(Oval(0, -141, 32, 27), fur).With(Oval(0, -131, 14, 11), fur.Lighter(0.6f)).With(Oval(-21, -134, 5, 3.4f) | Oval(21, -134, 5, 3.4f), Coral.Alpha(0.55f)).Shade(0.1f).Shine(0.04f);
        // Half a mouth is enough here, as the mirrored copy completes it.
        p.Both(() => p.Stroke("M0-134V-129q3 5 7 1", Ink, 1.3f));
        p.Fill(Oval(0, -136, 5, 3.6f), Ink);
        p.Eye(-12, -145, 3);
        p.Eye(12, -145, 3);
        p.Fill(Circle(-18, -188, 14) | Circle(0, -195, 16) | Circle(18, -188, 14) | Box(-20, -184, 40, 24, 3), White).Lines("M-20-170H20M-8-172V-184M8-172V-184", Steel, 1.2f).Shade(0.14f);
        p.Part();
        for (var i = -1; i <= 1; i++)
        {
            // Buns start at -43, -14 and 15, leaving gaps of 1; their cuts shift by the same 29.
            // Their feet reach 2 below the tray's top edge.
            p.Fill(Arch(i * 29 - 14, -94, 28, 19), Down(HomeDetails.Crust, Gold)).Lines(Svg("M-7-84l4-6M2-84l4-6").Moved(i * 29, 0), Cream, 2).Shade(0.14f);
        }

        p.Fill(Box(-56, -77, 112, 7, 3), Slate).Shine(0.25f);
        p.Both(() => p.Fill(Circle(47, -70, 9), fur).Shade());
        p.Vapour(-32, -96, 0.3f);
    }
}
