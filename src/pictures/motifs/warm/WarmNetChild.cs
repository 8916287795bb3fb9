/*
 * Stacks pail, legs, net, shirt, arm, head and hat in one frame, in an order that makes the child
 * seem to grip the pole: the shirt covers its inner end and the arm is then laid over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a sun hat peering into a rock pool, a hand net held out and a pail at their feet.</summary>
internal sealed class WarmNetChild : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, hat, pail) = (d.Pick(Peach, Wood, Wood.Darker(0.2f)), d.Pick(Coral, Teal, Gold), d.Pick(Straw, Lemon), d.Pick(Azure, Red, Lime));
        p.Shadow(70);
        p.Fill(Svg("M-90-34H-60L-64 0H-86Z"), pail).With(Box(-92, -36, 34, 5), pail.Lighter(0.3f)).Round();
        p.Stroke("M-88-34Q-75-56-62-34", Slate, 2);
        p.Fill(Line(-14, -60, -18, -4).Limb(10, 9) | Line(10, -60, 14, -4).Limb(10, 9), skin).With(Oval(-18, -3, 11, 5) | Oval(16, -3, 11, 5), Coral.Darker(0.1f));
        p.Fill(Box(-20, -70, 40, 18, 5), Navy).Shade(0.1f);
        p.Stroke("M10-100L120-40", Wood, 4);
        // The same oval is filled here as see-through mesh and stroked below as the rim, so both
        // must change together. The pole stops at (120, -40), inside it.
        p.Fill(Oval(126, -34, 22, 14), Coral.Alpha(0.6f));
        p.Stroke(Oval(126, -34, 22, 14), Coral.Darker(0.2f), 3);
        p.Fill(Svg("M-20-118C-26-90-22-70-20-66H20C22-70 26-90 20-118Z"), shirt).With(Box(-22, -100, 44, 5), White.Alpha(0.8f)).Shade(0.1f).Shine(0.04f);
        p.Fill(Curve(14, -112, 30, -100, 14, -96).Limb(7, 6), skin);
        p.Fill(Circle(2, -134, 16), skin).Shade(0.08f);
        p.Fill(Oval(0, -142, 30, 7) | Svg("M-16-144C-16-162 18-162 18-144Z"), hat).With(Box(-16, -150, 34, 4), Coral).Shade(0.1f);
        // A single eye, set right of the head's centre, turns the face towards the net.
        p.Fill(Circle(9, -133, 1.8f), Ink);
    }
}
