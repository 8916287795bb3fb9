namespace Tavorin.Pictures.Motifs;

/// <summary>An elf in a baker's hat, carrying a tray of warm biscuits.</summary>
internal sealed class BakerElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        new ElfFigure(new(0, -58), 0, [28, -78, 50, -84], [26, -72, 56, -82]) { Cap = ElfCap.Baker, Apron = White }.Draw(p, () =>
        {
            p.Fill(Box(30, -92, 90, 8, 3), Steel).Shine(0.3f);
            p.Fill(Many(3, i => Circle(44 + i * 27, -101, 11)), HomeDetails.Crust).With(Many(3, i => Circle(42 + i * 27, -104, 2.4f)), Cream).Model();
            p.Vapour(74, -112, 0.45f);
        });
    }
}
