namespace Tavorin.Pictures.Motifs;

/// <summary>A round demijohn of green glass in its wicker jacket, with two loop handles.</summary>
internal sealed class VineyardDemijohn : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Svg("M-40-140Q-70-160-50-100M40-140Q70-160 50-100"), Wood.Darker(0.2f), 8);
        p.Fill(Box(-14, -190, 28, 60, 6), Vintage.Bottle.Lighter(0.3f).Alpha(0.95f)).With(Box(-16, -196, 32, 12, 4), Wood).Round();
        p.Wickerwork(Svg("M-70-70C-70-120-40-140 0-140C40-140 70-120 70-70C70-20 50 0 0 0C-50 0-70-20-70-70Z"));
    }
}
