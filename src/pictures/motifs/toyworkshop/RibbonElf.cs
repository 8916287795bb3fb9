namespace Tavorin.Pictures.Motifs;

/// <summary>An elf dancing along with a long ribbon looping from both hands.</summary>
internal sealed class RibbonElf : Motif
{
    public override void Draw(Pen p)
    {
        var ribbon = p.Dice.Pick(Red, Gold, Azure, Pink);
        p.Shadow(50);
        p.Stroke("M-40-150C-90-170-110-100-70-90C-30-80-60-30-100-20", ribbon.Darker(0.15f), 8);
        new ElfFigure(new(0, -60), 6, [-20, -100, -40, -150], [30, -112, 50, -140]) { Legs = [[-14, -34, -10, -4], [18, -26, 30, -14]] }.Draw(p);
        p.Stroke("M50-140C80-180 120-150 100-118C84-94 120-70 130-92", ribbon, 8);
    }
}
