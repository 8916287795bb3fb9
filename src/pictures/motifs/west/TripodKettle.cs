namespace Tavorin.Pictures.Motifs;

/// <summary>A black kettle of beans hung from an iron tripod over a small cook fire, steam curling off it.</summary>
internal sealed class TripodKettle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke("M-80 0L0-190L80 0M0-190L10 0", WestTouches.Charcoal.Lighter(0.2f), 7);
        p.Stroke("M0-186V-120", Slate, 3);
        p.Fill(Many(5, i => Oval(-40 + i * 20, -6, 14, 9)), Slate.Lighter(0.2f)).Model();
        p.Fill("M-24-10C-30-40-6-44 0-70C8-44 30-40 24-10Z", Orange.Exact).With(Svg("M-10-10C-12-30 0-34 2-50C10-34 14-26 10-10Z"), Lemon.Exact);
        p.Fill("M-44-120H44Q48-70 0-60Q-48-70-44-120Z", WestTouches.Charcoal.Lighter(0.15f)).With(Box(-48, -126, 96, 10, 4), WestTouches.Charcoal).Model();
        p.Stroke("M-40-122Q0-160 40-122", Slate, 4);
        using (p.Finale(Movement.Drift))
        {
            p.Stroke(Svg("M-10-140Q-24-160-10-180Q4-200-10-220M14-140Q2-160 16-180"), White.Exact.Alpha(0.7f), 6);
        }
    }
}
