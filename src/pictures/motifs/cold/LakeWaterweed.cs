namespace Tavorin.Pictures.Motifs;

/// <summary>A tall clump of lake weed swaying up from the bed, its fronds in the light.</summary>
internal sealed class LakeWaterweed : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var weed = d.Pick(Green, Lime.Darker(0.15f), Forest.Lighter(0.1f));
        p.Shadow(50);
        for (var i = 0; i < 5; i++)
        {
            var (x, tall) = (-40 + i * 20f, d.Between(200, 320));
            var stem = Curve(x, 0, x + d.Between(-30, 30), -tall / 2, x + d.Between(-40, 40), -tall);
            p.Stroke(stem, weed.Darker(0.15f), 4);
            p.Fill(Many(8, j => { var (sx, sy, _) = stem.Stations(9)[j + 1]; return Leaf(sx, sy, sx + (j % 2 == 0 ? 24 : -24), sy - 16, 8); }), weed);
        }
    }
}
