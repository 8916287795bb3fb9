namespace Tavorin.Pictures.Motifs;

/// <summary>A length of split-rail corral fence, its rails zigzagging between posts, a lasso hung on one.</summary>
internal sealed class CorralFence : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Weathered, WestTouches.Timber, Slate.Lighter(0.2f).Mix(Wood, 0.5f));
        p.Shadow(160);
        p.Fill(Many(4, i => Box(-180 + i * 114, -120, 16, 120, 4)), wood.Darker(0.1f)).Round();
        p.Fill(Many(3, i => Box(-186 + i * 114, -104, 132, 14, 6) | Box(-186 + i * 114, -56, 132, 14, 6)), wood.Lighter(d.Between(0, 0.1f))).Round(0.2f);
        p.Stroke(Circle(-60, -80, 22) | Circle(-60, -76, 16), Straw.Darker(0.2f), 4);
    }
}
