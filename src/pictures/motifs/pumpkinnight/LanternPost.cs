/*
 * Paints the post and its arm, then moves to the foot of the hook so that the lantern is drawn in
 * coordinates of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked wooden post with a tin lantern hanging from its arm.</summary>
internal sealed class LanternPost : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, tin) = (Bark.Lighter(d.Between(0, 0.15f)), d.Pick(Ink, Forest.Darker(0.2f), Brick.Darker(0.2f), Navy));
        p.Shadow(30);
        p.Fill("M-10 2L-8-200Q-6-236 4-244L12-240Q6-220 8-200L10 2Z", wood).Lines("M-2-40v30M2-120v24", wood.Darker(0.3f), 2).Round();
        p.Fill("M2-228Q40-236 66-226L64-216Q40-224 4-216Z", wood).Shade(0.3f);
        p.Stroke("M56-222V-198", Ink, 2.4f);
        using var lamp = p.At(56, -198);
        // The glass comes first because the tin roof and base each overlap it by 2, hiding its top
        // and bottom edges.
        p.Fill(Poly(-13, 4, 13, 4, 16, 46, -16, 46).Rounded(3), Down(Lamplight, Gold.Exact)).Lines("M0 4V46M-14 24H14", tin, 2);
        p.Fill(Poly(-18, 6, 0, -10, 18, 6).Rounded(3) | Box(-19, 44, 38, 8, 3), tin).Shine(0.2f);
        p.Fill(Circle(0, -12, 4), tin);
        p.Halo(0, 26, 90);
    }
}
