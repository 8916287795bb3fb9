namespace Tavorin.Pictures.Motifs;

/// <summary>A round red station clock with dots for hours.</summary>
internal sealed class StationClock : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Circle(0, 0, 80), BrigadeKit.Engine).Model();
        p.Fill(Circle(0, 0, 64), White).With(Many(12, i => Circle(Polar(0, 0, 52, i * 30)[0], Polar(0, 0, 52, i * 30)[1], i % 3 == 0 ? 6 : 3)), Ink);
        p.Stroke(Many(Line(0, 0, 0, -44), Line(0, 0, 30, 10)), Ink, 6);
    }
}
