namespace Tavorin.Pictures.Motifs;

/// <summary>The school bell hung in a little wooden arch, with its pull rope.</summary>
internal sealed class BoughBell : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Box(-60, -220, 16, 220, 4) | Box(44, -220, 16, 220, 4), Woodfolk.Oak).Round();
        p.Fill(Svg("M-80-220L0-270L80-220Z"), Woodfolk.Shingle).Shade(0.2f);
        p.Fill(Svg("M0-200C-24-200-30-170-30-140C-30-120-44-110-44-100H44C44-110 30-120 30-140C30-170 24-200 0-200Z"), Gold).Model();
        p.Fill(Circle(0, -94, 10), Gold.Darker(0.3f));
        p.Stroke(Line(0, -90, 10, -20), Woodfolk.Rope, 5);
    }
}
