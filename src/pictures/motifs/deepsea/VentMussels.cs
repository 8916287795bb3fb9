namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of big brown mussels on the warm rock, with a few white crabs' claws among them.</summary>
internal sealed class VentMussels : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick<Colour>(0x4A5070, 0x5A4A5E, 0x6A5A48);
        p.Shadow(100);
        p.Fill(Blob(-100, 0, -70, -50, 0, -80, 70, -50, 100, 0), shell.Darker(0.45f));
        for (var i = 0; i < 12; i++)
        {
            var row = i < 5 ? 0 : i < 9 ? 1 : 2;
            var (x, y) = ((i - (row == 0 ? 2 : row == 1 ? 6.5f : 10)) * (40 - row * 4) + d.Near(0, 5), -16 - row * 26 + d.Near(0, 4));
            using (p.At(x, y, x * 0.5f + d.Near(0, 16)))
            {
                p.Fill(Oval(0, -12, 17, 28), Down(shell.Lighter(0.3f), shell.Darker(0.3f))).With(Leaf(0, 14, 0, -36, 5), Coral.Lighter(0.2f)).Lines(Oval(0, -12, 17, 28), shell.Lighter(0.5f), 2.5f).Shine(0.1f);
            }
        }
    }
}
