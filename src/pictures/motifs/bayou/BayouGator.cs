/*
 * Paints an alligator in one of three poses chosen by number: 1 swims, 2 gapes, and other values
 * bask. Swimming is a drawing of its own that returns early. The land poses share tail, legs and
 * body, and part only at the head, where the gaping one returns before the closed snout is
 * painted.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An alligator: basking long on the bank, swimming with only eyes and snout above the water, or grinning with its jaws open.</summary>
internal sealed class BayouGator(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick(BayouKit.Swamp.Mix(BayouKit.Olive, 0.3f), BayouKit.Olive.Darker(0.3f), BayouKit.Swamp.Mix(Slate, 0.3f));
        var belly = Straw.Mix(Lime, 0.3f);
        if (pose == 1)
        {
            // Swimming stands in water rather than on a shadow, and only back, eyes and nostrils
            // are drawn.
            p.Wade(120);
            p.Fill(Svg("M-110 0Q-100-14-60-18Q0-22 40-20Q100-22 130-10Q136-4 128 0Z"), hide).With(Many(8, i => Oval(-90 + i * 22, -16, 6, 4)), hide.Darker(0.3f)).Shade(0.3f);
            p.Fill(Oval(30, -24, 12, 10) | Oval(58, -24, 12, 10), hide.Lighter(0.1f)).Shade(0.3f);
            p.Fill(Oval(30, -26, 6, 5) | Oval(58, -26, 6, 5), Gold).With(Box(29, -30, 2.5f, 8) | Box(57, -30, 2.5f, 8), Ink);
            p.Fill(Circle(124, -12, 3) | Circle(116, -13, 3), Ink);
            p.Stroke("M-200 6Q-160 -4-120 4", White.Alpha(0.4f), 3);
            return;
        }

        p.Shadow(150);
        var tail = Curve(-80, -22, -150, -20, -200, -10, -240, 0).Limb(50, 34, 16, 4);
        // The crest triangles step 16 left; peaks sink by 3 but bases by 2.6, so they shrink from
        // 12 to 8.8 towards the tip.
        p.Fill(tail, hide).With(Many(9, i => Poly(-90 - i * 16, -40 + i * 2.6f, -82 - i * 16, -52 + i * 3, -74 - i * 16, -40 + i * 2.6f)), hide.Darker(0.2f)).Shade(0.3f);
        // These darker far legs go before the body, and the lighter near pair after it, 20 further
        // right, which gives depth.
        foreach (var x in new[] { -60f, 50f })
        {
            p.Fill(Curve(x, -20, x + 10, -4, x + 26, 0).Limb(20, 16), hide.Darker(0.15f));
        }

        // Hide patches form two rows of six, 34 apart.
        p.Fill(Oval(-10, -30, 100, 32), hide).With(Oval(-10, -6, 90, 12), belly).With(Many(12, i => Oval(-90 + i % 6 * 34, -44 + i / 6 * 14, 10, 6)), hide.Darker(0.25f)).Shade(0.25f).Shine(0.05f);
        foreach (var x in new[] { -40f, 70f })
        {
            p.Fill(Curve(x, -20, x + 14, -4, x + 30, 0).Limb(22, 18), hide).Shade(0.2f);
        }

        if (pose == 2)
        {
            // The upper teeth climb with the slanting jaw and shorten from 8 to 5; the lower ones
            // below keep a level base at -23.
            p.Fill(Svg("M76-36L200-70Q210-66 200-58L90-20Z"), hide).With(Many(6, i => Poly(100 + i * 16, -44 - i * 4, 106 + i * 16, -36 - i * 4.6f, 112 + i * 16, -46 - i * 4.2f)), White).Shade(0.2f);
            // The mouth lining lies between the two jaws, so the lower jaw must follow it.
            p.Fill(Svg("M76-36Q120-40 150-54Q180-40 200-24Q150-10 80-16Z"), Pink.Mix(Coral, 0.3f));
            p.Fill(Svg("M80-22L210-24Q214-14 204-10L84-6Z"), hide.Lighter(0.1f)).With(Many(6, i => Poly(104 + i * 16, -23, 110 + i * 16, -32, 116 + i * 16, -23)), White).Shade(0.2f);
            p.Fill(Oval(96, -50, 12, 10), hide.Lighter(0.1f));
            p.Fill(Oval(98, -52, 6, 5), Gold).With(Box(97, -56, 2.5f, 8), Ink);
            return;
        }

        p.Fill(Svg("M70-50Q110-56 170-38Q214-30 216-18Q210-4 170-6L80-8Z"), hide).With(Svg("M90-10L200-12"), hide.Darker(0.3f)).Lines(Line(96, -14, 200, -14), hide.Darker(0.35f), 3).Shade(0.25f);
        // With the jaws shut, five teeth hang over the lip line at -14.
        p.Fill(Many(5, i => Poly(110 + i * 18, -15, 114 + i * 18, -8, 118 + i * 18, -15)), White);
        p.Fill(Oval(100, -52, 13, 10), hide.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Oval(102, -54, 6, 5), Gold).With(Box(101, -58, 2.5f, 8), Ink);
        p.Fill(Circle(206, -30, 3), Ink);
    }
}
