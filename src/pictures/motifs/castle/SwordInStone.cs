/*
 * Draws a sword upright and then the rock over it, so the blade, which ends at y = -44, seems to
 * sink into stone whose top is near -64.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SwordInStone : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(72);
        p.Fill(Box(-10, -140, 20, 96), Azure.Lighter(0.4f)).Cast(Box(0, -140, 12, 96));
        p.Stroke("M0-144V-174", Red, 10);
        p.Fill(Svg("M-32-134Q0-150 32-134").Thick(9) | Circle(0, -180, 9), Gold).With(Circle(0, -142, 4), Teal).Shade(0.1f);
        p.Fill(Poly(-68, 0, -54, -44, -20, -64, 30, -60, 58, -34, 68, 0).Rounded(10), Slate.Lighter(0.15f)).With(Puff(-38, -52, 32, 18, 7, p.Dice), Green).Model();
        p.Halo(0, -130, 60);
    }
}
