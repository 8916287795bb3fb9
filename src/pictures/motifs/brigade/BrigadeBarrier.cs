namespace Tavorin.Pictures.Motifs;

/// <summary>A red and white striped barrier on two feet, keeping the crowd back.</summary>
internal sealed class BrigadeBarrier : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Stroke(Many(Line(-110, 0, -110, -100), Line(110, 0, 110, -100)), Slate, 9);
        p.Fill(Box(-140, -8, 60, 10, 4) | Box(80, -8, 60, 10, 4), Ink.Lighter(0.2f));
        p.Fill(Box(-140, -110, 280, 34, 6), White).With(Many(8, i => Poly(-140 + i * 40, -76, -120 + i * 40, -110, -100 + i * 40, -110, -120 + i * 40, -76)), BrigadeKit.Engine).Shade();
        p.Fill(Circle(-120, -124, 10) | Circle(120, -124, 10), Orange.Exact);
    }
}
