namespace Tavorin.Pictures.Motifs;

/// <summary>A bundle of pruned vine canes tied round the middle with twine, stood on end or laid in a little stack.</summary>
internal sealed class VineCuttingsBundle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cane, twine) = (d.Pick(Bark.Lighter(0.2f), Wood.Darker(0.2f), Bark), d.Pick(Red, Gold, Teal));
        p.Shadow(90);
        var bundles = d.Count(1, 3);
        for (var b = 0; b < bundles; b++)
        {
            using var bundle = p.At(-(bundles - 1) * 40 + b * 80, -b % 2 * 30);
            p.Stroke(Many(12, i => Curve(-60 + i * 10, 0, -20 + i * 4, -60, -30 + i * 6 + d.Near(0, 8), -160)), cane, 5);
            p.Stroke("M-40-60Q0-70 40-60", twine, 8);
        }
    }
}
