/*
 * Builds the fox in three parts: legs, tail and coat; then fiddle, arms and bow; then the head.
 * The fiddle is another motif drawn with the same pen inside a shifted frame, so a change to that
 * motif shows here too. Later pieces are painted over earlier ones, which puts the arms over the
 * fiddle and the face over the bow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fox in a patched coat and a battered hat, fiddling on the street corner, one foot tapping.</summary>
internal sealed class FoxBusker : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, coat, hat) = (d.Pick(Orange.Darker(0.05f), Brick.Lighter(0.1f), Orange.Mix(Wood, 0.3f)), d.Pick(Navy, Forest, Plum, Teal.Darker(0.2f)), d.Pick(Ink.Lighter(0.2f), Bark, Slate));
        p.Shadow(70);
        p.Fill(Box(-30, -120, 22, 120, 8) | Box(8, -120, 22, 120, 8).Turned(-8, 18, -120), Ink.Lighter(0.25f)).Shade(0.2f);
        p.Fill(Oval(-22, -4, 20, 8) | Oval(30, -8, 20, 8).Turned(-8, 30, -8), Bark.Darker(0.3f)).Shine(0.3f);
        p.Fill("M-64-90Q-96-74-120-40Q-110-30-96-36Q-74-60-56-70Z", fur).With("M-120-40Q-110-30-96-36L-104-46Z", White).Shade(0.2f);
        p.Fill("M-40-250Q0-262 40-250Q60-170 56-100H-56Q-60-170-40-250Z", coat)
            .With(Box(-30, -170, 24, 22, 4), coat.Lighter(0.3f)).With(Many(3, i => Circle(10, -230 + i * 34, 5)), Gold)
            .Lines(Line(0, -250, 0, -100), coat.Darker(0.25f), 3).Shade(0.2f);
        p.Part();
        // The block closes the frame before the arms are drawn; left open, it would shift them,
        // tilt them by -60 and shrink them to 0.62 as well.
        using (p.At(14, -236, -60, 0.62f))
        {
            new Fiddle().Draw(p);
        }

        p.Stroke("M-36-240Q-76-246-80-276", coat.Darker(0.1f), 18);
        p.Fill(Circle(-82, -282, 10), Ink.Lighter(0.2f));
        p.Stroke("M36-236Q80-210 92-250", coat.Darker(0.1f), 18);
        p.Fill(Circle(92, -254, 10), Ink.Lighter(0.2f));
        // The bow's right end lies beside the hand at (92, -254), so moving that hand means moving
        // this end too.
        p.Stroke(Line(96, -262, -50, -230), Bark.Lighter(0.2f), 3);
        p.Part();
        // Ears are painted before the face and hat, so the brim at y = -300 lies over the place
        // where they join the head.
        p.Fill("M-34-292L-22-334L-6-300Z", fur).With("M-28-298L-22-322L-12-302Z", Ink.Lighter(0.2f));
        p.Fill("M34-292L22-334L6-300Z", fur).With("M28-298L22-322L12-302Z", Ink.Lighter(0.2f));
        p.Fill("M-36-290Q-40-250 0-226Q40-250 36-290Q0-310-36-290Z", fur).With("M-20-256Q0-236 20-256L0-226Z", White).Shade(0.12f);
        p.Fill(Circle(0, -230, 6), Ink);
        p.Fill(Oval(-14, -268, 3, 5) | Oval(14, -268, 3, 5), Ink);
        // The band colour is a fourth pick from the same dice, made after the fiddle is drawn
        // rather than with the three at the top.
        p.Fill(Oval(0, -300, 48, 9), hat).With(Box(-28, -334, 56, 34, 6), hat).With(Box(-28, -310, 56, 7), d.Pick(Red, Gold, Teal)).Shade(0.2f);
    }
}
