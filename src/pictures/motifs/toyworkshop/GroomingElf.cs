namespace Tavorin.Pictures.Motifs;

/// <summary>An elf reaching up with a brush to groom a reindeer, a bucket at its feet.</summary>
internal sealed class GroomingElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill("M-70-50H-24L-30 0H-64Z", Steel).Lines("M-70-36H-24", Slate, 3).Round();
        new ElfFigure(new(0, -58), -6, [18, -90, 26, -112], [30, -112, 44, -146]) { Apron = Wood.Darker(0.2f) }.Draw(p);
        p.Fill(Box(36, -168, 34, 18, 5).Turned(-30, 50, -156), Wood).With(Box(36, -154, 34, 8).Turned(-30, 50, -156), Bark);
    }
}
