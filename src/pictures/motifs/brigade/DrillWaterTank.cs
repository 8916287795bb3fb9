namespace Tavorin.Pictures.Motifs;

/// <summary>The drill yard's round water tank on four steel legs, a ladder up its side.</summary>
internal sealed class DrillWaterTank : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Stroke(Many(Line(-70, 0, -60, -200), Line(70, 0, 60, -200), Line(-64, -60, 64, -150), Line(64, -60, -64, -150)), Slate, 10);
        p.Fill(Box(-100, -360, 200, 160, 14), BrigadeKit.Engine.Darker(0.05f)).With(Many(3, i => Box(-100, -330 + i * 50, 200, 5)), BrigadeKit.Engine.Darker(0.3f)).Round();
        p.Fill(Svg("M-110-360Q0-420 110-360Z"), Slate.Darker(0.1f)).Shade();
        p.LadderBetween(110, -10, 110, -330, 24, BrigadeKit.Chrome, 12);
    }
}
