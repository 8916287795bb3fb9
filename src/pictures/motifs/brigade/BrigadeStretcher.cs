namespace Tavorin.Pictures.Motifs;

/// <summary>A folding orange rescue stretcher standing ready on its legs, a blanket rolled at the head.</summary>
internal sealed class BrigadeStretcher : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Stroke(Many(Line(-90, -40, -100, 0), Line(90, -40, 100, 0)), Slate, 8);
        p.Fill(Box(-130, -56, 260, 20, 8), BrigadeKit.Rescue).Shade();
        p.Stroke(Line(-150, -46, 150, -46), Slate.Darker(0.1f), 8);
        p.Fill(Oval(-100, -70, 30, 18), Blue).Model();
        p.Fill(Box(-40, -66, 120, 14, 6), Blue.Lighter(0.2f)).Shade();
    }
}
