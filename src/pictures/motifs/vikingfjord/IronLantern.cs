namespace Tavorin.Pictures.Motifs;

/// <summary>A little iron lantern with horn panes, glowing warm, hung from a hook or set down.</summary>
internal sealed class IronLantern : Motif
{
    public override void Draw(Pen p)
    {
        p.Glow(0, -80, 110, Lamplight, 0.4f);
        p.Stroke("M-16-170Q0-196 16-170", FjordFolk.Iron, 5);
        p.Fill("M-30-160H30L36-140H-36Z", FjordFolk.Iron).Shade(0.2f);
        p.Fill(Box(-30, -140, 60, 110, 6), Lamplight).With(Box(-4, -140, 8, 110), FjordFolk.Iron.Alpha(0.8f)).With(Oval(0, -80, 10, 16), Cream.Exact);
        p.Fill(Box(-38, -30, 76, 30, 6), FjordFolk.Iron).Shade(0.2f);
    }
}
