namespace Tavorin.Pictures.Motifs;

/// <summary>A spectacled elf reading a letter so long that it curls on the floor.</summary>
internal sealed class LetterElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(66);
        new ElfFigure(new(-10, -58), -4, [18, -84, 32, -100], [22, -78, 50, -100]) { Bespectacled = true }.Draw(p, () =>
        {
            const string Scroll = "M28-108H62L66-30Q70 0 96-2Q110-4 104-16Q96-24 86-16L78-16Q60-10 56-30L52-104Z";
            p.Fill(Scroll, Cream).Lines(Many(9, i => Line(34, -96 + i * 8, 54, -96 + i * 8)), Slate.Alpha(0.6f), 1.6f).Shade(0.14f);
            p.Fill(Box(26, -112, 40, 9, 4), Straw).Round();
        });
    }
}
