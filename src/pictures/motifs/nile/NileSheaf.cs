namespace Tavorin.Pictures.Motifs;

/// <summary>A stook of ripe wheat bound at the waist, its heads fanned gold above.</summary>
internal sealed class NileSheaf : Motif
{
    public override void Draw(Pen p)
    {
        var grain = p.Dice.Pick(Gold, Gold.Mix(Orange, 0.3f), Straw.Mix(Gold, 0.5f));
        p.Shadow(70);
        p.Fill(Many(11, i => Leaf(0, -90, -60 + i * 12, 0, 8) | Leaf(0, -90, -70 + i * 14, -200 - Math.Abs(i - 5) * -6, 10)), Down(grain.Lighter(0.2f), grain.Darker(0.2f))).Shade(0.2f);
        p.Fill(Many(11, i => Oval(-70 + i * 14, -200 + Math.Abs(i - 5) * 6, 6, 16)), grain.Darker(0.15f));
        p.Fill(Box(-26, -100, 52, 16, 4), NileKit.Henna).Shade(0.2f);
    }
}
