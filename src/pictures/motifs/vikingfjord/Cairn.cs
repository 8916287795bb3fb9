namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of flat stones left by travellers to mark the way.</summary>
internal sealed class Cairn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.3f), Steel, Slate.Mix(Straw, 0.3f).Lighter(0.1f));
        p.Shadow(70);
        var y = 0f;
        for (var i = 0; i < 5; i++)
        {
            var (wide, tall) = (70 - i * 11 + d.Near(0, 6), 26 - i * 2 + d.Near(0, 3));
            p.Fill(Oval(d.Near(0, 6), y - tall / 2, wide, tall / 2), stone.Lighter(d.Between(-0.1f, 0.15f))).Model();
            y -= tall - 4;
        }
    }
}
