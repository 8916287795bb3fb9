/*
 * Paints a standing sweep from back to front, with y = 0 at the ground and negative y upwards.
 * Legs come first, then the pole and brush, the coat, the arms and rods, and the head with its hat
 * last. Everything above the legs sits in a frame whose origin is the hip, and the brush and head
 * nest their own frames in that one. Skin tones come from Stroller, so the two kinds of figure
 * match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sweep in a tall hat with his round brush over his shoulder and a coil of rods under his arm.</summary>
internal sealed class ChimneySweep(bool waving = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        var (coat, scarf) = (d.Pick(Ink, Slate.Darker(0.2f), Navy.Darker(0.2f)), d.Pick(Red, Gold, Coral, Teal));
        p.Shadow(46);
        // The left leg goes first and darker, so it reads as the far one.
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 9, -84, side * 15, -16), coat.Darker(side < 0 ? 0.25f : 0.1f), 16);
            p.Fill(Box(side * 15 - 11, -18, 24, 18, 6) | Box(side * 15 - 3, -9, 22, 9, 4), Ink.Darker());
        }

        using (p.At(0, -84))
        {
            // The brush on its pole, behind the far shoulder.
            p.Stroke(Line(-70, 40, 66, -190), Wood, 6);
            using (p.At(70, -196, 30))
            {
                // Eighteen bristles at 20 degree steps close the full circle. The pole ends about
                // 7 from this centre, so the hub of radius 9 hides the join.
                p.Fill(Many(18, i => Leaf(0, 0, 0, -42, 7).Turned(i * 20)), Ink.Lighter(0.15f));
                p.Fill(Circle(0, 0, 9), Wood.Darker(0.2f));
            }

            p.Fill("M-17-70Q0-76 17-70C28-54 28-20 30 8Q0 16-30 8C-28-20-28-54-17-70Z", coat).With(Many(3, i => Circle(0, -54 + i * 18, 3)), Gold).Shade(0.22f);
            p.Stroke("M-16-70Q0-60 16-70", scarf, 10);
            p.Fill(Leaf(10, -66, 24, -36, 7), scarf);
            p.Arm(-14, -62, -32, -34, -16, -6, coat.Lighter(0.12f), skin, 14);
            p.Stroke(Circle(-22, -4, 16) | Circle(-22, -4, 10), Wood.Darker(0.1f), 3);
            if (waving)
            {
                p.Arm(14, -62, 40, -80, 44, -118, coat.Lighter(0.12f), skin, 14);
            }
            else
            {
                p.Arm(14, -62, 34, -72, 40, -100, coat.Lighter(0.12f), skin, 14);
            }

            using (p.At(2, -96))
            {
                p.Fill(Circle(0, 0, 21) | Circle(19, 3, 3.5f), skin).With(Oval(-6, 9, 8, 5) | Oval(12, -4, 5, 3), Ink.Alpha(0.35f)).Lines("M6 11q4 3 8 0", Bark.Darker(), 1.4f);
                p.Fill(Circle(6, -1, 2.2f) | Circle(15, -1, 2), Ink.Darker());
                p.Fill(Svg("M-20-6Q-26 8-16 16Q-18 2-12-8Z"), Bark.Darker());
                // Brim, crown and band share one turn of -5 about the head's centre; change them
                // together or the hat comes apart.
                p.Fill(Oval(-1, -16, 30, 5).Turned(-5) | Box(-18, -66, 34, 50, 3).Turned(-5), Ink.Darker()).With(Box(-18, -28, 34, 6).Turned(-5), scarf.Darker(0.1f)).Shine(0.1f);
            }
        }
    }
}
