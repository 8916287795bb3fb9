namespace Tavorin.Pictures.Motifs;

/// <summary>A garland of little flags strung in a swag, <paramref name="span"/> wide, hung from the origin at its middle.</summary>
internal sealed class BoughGarland(float span = 420) : Motif
{
    public override void Draw(Pen p)
    {
        var half = span / 2;
        var cord = Curve(-half, -60, 0, 0, half, -60);
        p.Stroke(cord, Ink.Lighter(0.2f), 3);
        var count = (int)(span / 40);
        var paints = p.Dice.Shuffled<Colour>(Woodfolk.Cloths);
        foreach (var (x, y, heading) in cord.Stations(count))
        {
            var i = (int)((x + half) / span * count);
            p.Fill(Poly(-15, 0, 15, 0, 0, 36).Turned(heading).Moved(x, y), paints[i % paints.Length]).Shade(0.15f);
        }
    }
}
