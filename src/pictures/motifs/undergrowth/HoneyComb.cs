namespace Tavorin.Pictures.Motifs;

/// <summary>A slab of honeycomb as big as a cottage wall, its six-sided cells brimming and a drip running down.</summary>
internal sealed class HoneyComb : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wax = d.Pick(Gold, Gold.Mix(Orange, 0.3f), Lemon.Mix(Gold, 0.5f));
        p.Shadow(100);
        var cell = Poly([.. Enumerable.Range(0, 6).SelectMany(i => Polar(0, 0, 22, i * 60 + 30))]);
        var slab = Blob(-110, 0, -120, -90, -70, -180, 40, -190, 110, -120, 100, 0);
        p.Fill(slab, Down(Lemon.Mix(wax, 0.4f), wax)).With(Many(60, i => cell.Scaled(0.6f).Moved(-120 + i % 8 * 38 + i / 8 % 2 * 19, -10 - i / 8 * 33)), Orange.Mix(wax, 0.4f))
            .Lines(Many(60, i => cell.Moved(-120 + i % 8 * 38 + i / 8 % 2 * 19, -10 - i / 8 * 33)), wax.Darker(0.3f), 5).Shade(0.2f).Shine(0.08f, 0.5f);
        p.Fill(Svg("M60-4C60 20 70 40 70 50C70 62 50 62 50 50C50 40 60 20 60-4Z"), Gold.Exact).Shine(0.2f, 0.6f);
    }
}
