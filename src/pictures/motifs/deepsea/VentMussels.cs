namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of big brown mussels on the warm rock, with a few white crabs' claws among them.</summary>
internal sealed class VentMussels : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick<Colour>(0x8A6A4E, 0x7A5E58, 0x9A7A52);
        p.Shadow(100);
        p.Fill(Blob(-100, 0, -70, -50, 0, -80, 70, -50, 100, 0), shell.Darker(0.45f));
        for (var i = 0; i < 16; i++)
        {
            var row = i < 7 ? 0 : i < 12 ? 1 : 2;
            var (x, y) = ((i - (row == 0 ? 3 : row == 1 ? 9.5f : 13.5f)) * (30 - row * 4) + d.Near(0, 5), -16 - row * 26 + d.Near(0, 4));
            using (p.At(x, y, x * 0.5f + d.Near(0, 16)))
            {
                p.Fill(Leaf(0, 12, 0, -34, 13, d.Near(0, 3)), Down(shell.Lighter(0.3f), shell.Darker(0.3f))).Lines(Curve(-4, 8, -6, -10, 0, -28), Straw.Lighter(0.3f), 2.5f).Shine(0.1f);
            }
        }
    }
}
