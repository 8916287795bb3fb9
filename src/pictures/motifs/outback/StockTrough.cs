namespace Tavorin.Pictures.Motifs;

/// <summary>A long galvanised stock trough full to the brim, fed by a pipe from the tank.</summary>
internal sealed class StockTrough : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        p.Fill(Svg("M-140-60H140L120 0H-120Z"), Slate.Lighter(0.15f)).Lines(Many(6, i => Line(-120 + i * 48, -56, -110 + i * 44, -4)), Slate, 3).Round(0.3f);
        p.Fill(Oval(0, -60, 140, 9), Azure.Mix(Teal, 0.3f));
        p.Stroke(Line(-150, -90, -120, -90, -120, -62), Steel.Darker(0.3f), 8);
    }
}
