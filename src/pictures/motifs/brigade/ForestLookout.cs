namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden lookout tower above the treetops, its cabin windows wide and a little flag flying.</summary>
internal sealed class ForestLookout : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Stroke(Many(Line(-70, 0, -40, -380), Line(70, 0, 40, -380), Line(-64, -80, 58, -200), Line(64, -80, -58, -200), Line(-56, -200, 46, -330), Line(56, -200, -46, -330)), Wood.Darker(0.15f), 10);
        p.Fill(Box(-70, -480, 140, 100, 6), Wood).With(Box(-56, -462, 112, 44), BrigadeKit.Glass).Shade();
        p.Fill(Poly(-90, -476, 0, -540, 90, -476), BrigadeKit.Engine).Shade();
        p.Stroke(Line(0, -540, 0, -600), Ink, 4);
        p.Fill(Poly(0, -600, 50, -586, 0, -572), BrigadeKit.Engine);
    }
}
