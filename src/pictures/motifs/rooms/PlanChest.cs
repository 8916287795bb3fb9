namespace Tavorin.Pictures.Motifs;

/// <summary>A low chest of wide, shallow drawers for maps, the top one pulled out with a chart curling over its edge.</summary>
internal sealed class PlanChest : Motif
{
    public override void Draw(Pen p)
    {
        var (wood, sea) = (p.Dice.Pick(Wood, Bark.Lighter(0.1f), Brick.Mix(Wood, 0.5f)), Azure.Mix(Teal, 0.3f));
        p.Shadow(120);
        p.Fill(Box(-150, -20, 16, 20) | Box(134, -20, 16, 20), wood.Darker(0.35f));
        p.Fill(Box(-156, -200, 312, 184, 6), wood).Lines(Many(5, i => Line(-150, -166 + i * 30, 150, -166 + i * 30)), wood.Darker(0.3f), 3)
            .With(Many(6, i => Box(-24, -190 + i * 30, 48, 8, 4)), HomeDetails.Brass).Shade(0.18f);
        p.Fill(Box(-170, -214, 340, 18, 5), wood.Lighter(0.15f)).Shine(0.3f);
        p.Fill(Poly(-140, -176, 160, -176, 176, -150, -124, -150), wood.Darker(0.1f)).Shade(0.2f);
        p.Fill("M-110-180Q-40-196 60-186Q90-160 110-120Q100-100 80-130Q40-160-110-170Z", sea.Lighter(0.2f))
            .With(Blob(-60, -184, -20, -190, 0, -176, -40, -172) | Blob(30, -180, 60, -178, 70, -160, 40, -164), Lime.Mix(Straw, 0.4f)).Shade(0.15f);
    }
}
