namespace Tavorin.Pictures.Motifs;

/// <summary>The village's first hand pump: a wooden tub on little wheels with a see-saw handle either side.</summary>
internal sealed class OldHandPump : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill(Box(-90, -130, 180, 100, 10), Wood.Darker(0.1f)).Lines(Many(5, i => Line(-90 + i * 36, -130, -90 + i * 36, -30)), Bark, 3).With(Box(-90, -120, 180, 8) | Box(-90, -50, 180, 8), BrigadeKit.Brass).Shade();
        p.Fill(Box(-14, -210, 28, 80, 6), BrigadeKit.Brass).Round();
        p.Stroke(Line(-150, -170, 150, -230), Bark, 10);
        p.Fill(Circle(0, -200, 10), BrigadeKit.Brass.Darker(0.2f));
        p.Fill(Circle(-60, -24, 24) | Circle(60, -24, 24), BrigadeKit.Engine.Darker(0.1f)).With(Circle(-60, -24, 8) | Circle(60, -24, 8), BrigadeKit.Brass).Model();
    }
}
