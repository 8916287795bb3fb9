namespace Tavorin.Pictures.Motifs;

/// <summary>A fallen boulder or a heap of rubble, spotted with moss or crystal grit.</summary>
internal sealed class CavernBoulder(bool heap = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.1f), 0x8A7A70, Plum.Mix(Slate, 0.5f));
        p.Shadow(100);
        var shape = heap
            ? Many(6, i => Oval(-70 + i * 28, -20 - (i % 3) * 26, d.Between(28, 40), d.Between(22, 30)))
            : Svg("M-100 0C-110-60-70-120-10-126C50-130 100-90 104-30C106-10 100 0 90 0Z");
        p.Fill(shape, stone).With(Many(5, _ => Oval(d.Between(-70, 60), d.Between(-100, -30), d.Between(10, 22), d.Between(5, 10))), stone.Lighter(0.25f).Alpha(0.6f)).Model();
    }
}
