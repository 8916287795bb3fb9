namespace Tavorin.Pictures.Motifs;

/// <summary>A hooded elf waving, with a mug of cocoa in the other hand.</summary>
internal sealed class CocoaElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(46);
        new ElfFigure(new(0, -58), 0, [26, -80, 40, -76], [30, -110, 36, -140]) { Cap = ElfCap.Hood, Legs = [[-8, -28, -10, 0], [10, -28, 14, 0]] }.Draw(p, () =>
        {
            var mug = p.Dice.Pick(Red, Teal, Cream);
            p.Stroke(Oval(54, -80, 8, 9), mug.Darker(0.1f), 5);
            p.Fill(Box(30, -94, 24, 28, 5), mug).With(Oval(42, -93, 11, 3), HomeDetails.Chocolate).Round();
            p.Vapour(42, -98, 0.35f);
        });
    }
}
