/*
 * Draws the seller from the legs up, then the cornet in her raised hand and last her head.
 * Stroller supplies the skin tone and the face, and the cap is added here.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ice-cream seller in her white coat and cap, holding out a cornet.</summary>
internal sealed class IceCreamLady : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        p.Shadow(46);
        p.Stroke("M-10-80L-12-4M10-80L12-4", skin, 12);
        p.Fill(Box(-24, -10, 22, 11, 5) | Box(4, -10, 24, 11, 5), Ink);
        p.Fill("M-24-172Q0-180 24-172L34-70H-34Z", White).With(Box(-34, -96, 68, 8), d.Pick(Pink, Azure, Mint)).Lines("M0-172V-72", Steel, 2).Shade(0.2f);
        p.Stroke("M-20-164L-34-120L-24-98", White.Darker(0.05f), 12);
        p.Stroke("M20-164L48-140L64-146", White.Darker(0.05f), 12);
        p.Fill(Circle(66, -148, 7) | Circle(-24, -96, 7), skin);
        // Drawn after the hand at 66, -148, so the cornet lies in front of it; the scoop then
        // covers the cone's open top.
        p.Fill(Poly(58, -152, 76, -152, 68, -118), Straw).Lines(Line(62, -146, 72, -134), Wood, 2);
        p.Fill(Circle(67, -160, 12), d.Pick(Pink, Cream, Mint)).Model();
        using (p.At(0, -196, d.Near(0, 4), 1.05f))
        {
            Stroller.Head(p, skin, true, White);
            // Must follow the head, or the face would cover the cap.
            p.Fill(Box(-20, -26, 40, 12, 4), White).With(Box(-20, -18, 40, 4), d.Pick(Pink, Azure)).Shade();
        }
    }
}
