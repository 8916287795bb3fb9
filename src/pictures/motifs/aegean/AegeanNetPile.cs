namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of fishing net in yellow or orange, strung with cork floats and a few red buoys.</summary>
internal sealed class AegeanNetPile : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var net = d.Pick(Gold, Orange, Lime, Coral);
        p.Shadow(120);
        var heap = Svg("M-130 0C-140-50-90-110-20-120C60-126 120-70 130 0Z");
        p.Fill(heap, net).With(Many(14, i => Curve(-130 + i * 20, 0, -110 + i * 16, -60, -60 + i * 12, -110).Thick(3)), net.Darker(0.25f))
            .With(Many(8, i => Curve(-130, -10 - i * 13, 0, -20 - i * 13, 130, -10 - i * 13).Thick(2.5f)), net.Lighter(0.3f)).Model();
        p.Fill(Many(8, i => Oval(-100 + i * 28, -40 - (3.5f - Math.Abs(i - 3.5f)) * 16, 10, 7)), Wood.Lighter(0.3f)).Shine(0.2f);
        p.Fill(Circle(-70, -20, 18) | Circle(90, -16, 16), d.Pick(Red, White, IslandTouches.Cobalt)).Model();
    }
}
