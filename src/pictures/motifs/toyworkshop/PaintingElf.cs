namespace Tavorin.Pictures.Motifs;

/// <summary>An elf with a brush raised and a pot of paint in the other hand.</summary>
internal sealed class PaintingElf : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Azure, Gold, Holly());
        p.Shadow(48);
        new ElfFigure(new(0, -58), 4, [22, -78, 34, -66], [30, -100, 46, -124]) { Apron = Cream.Darker(0.05f) }.Draw(p, () =>
        {
            p.Fill("M22-70H48L46-44Q35-38 24-44Z", Steel).With(Box(20, -70, 30, 8), paint).Round();
            p.Stroke("M24-70Q35-82 48-70", Slate, 2);
        });
        p.Stroke("M46-124L62-156", Wood, 5);
        p.Fill("M58-156L68-152L74-174Q66-180 60-172Z", Bark).With(Box(40, -190, 60, 18), paint);

        static Colour Holly() => WorkshopTouches.Holly;
    }
}
