/*
 * Stacks tower, platform and dome from the ground up, with the platform covering the tower's top
 * edge, and uses one picked colour for both the stripes and the tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A radar dome on its striped tower, panelled like a giant golf ball.</summary>
internal sealed class Arc13RadarDome : Motif
{
    public override void Draw(Pen p)
    {
        var band = p.Dice.Pick(Red, Orange, Blue);
        p.Shadow(80);
        // Stripes are 100 wide against a tower 92 wide at its foot, so they rely on With to trim
        // them to the outline.
        p.Fill(Poly(-46, 0, 46, 0, 36, -150, -36, -150), Steel.Lighter(0.1f)).With(Many(3, i => Box(-50, -40 - i * 44, 100, 20)), band).Shade(0.2f);
        p.Fill(Box(-10, -34, 20, 34, 3), Ink);
        p.Fill(Box(-54, -162, 108, 14, 4), Slate);
        p.Fill("M-74-160C-74-250 74-250 74-160Z", White).Lines(Many(4, i => Curve(-60 + i * 40, -162, -50 + i * 34, -210, -30 + i * 20, -236)), Steel, 2.5f)
            .Lines("M-72-190H72M-60-216H60", Steel, 2.5f).Model();
        p.Fill(Circle(0, -244, 5), band);
    }
}
