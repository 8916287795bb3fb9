namespace Tavorin.Pictures.Motifs;

/// <summary>Open sacks of spices with their tops rolled down, each heaped in a peak: saffron, paprika, henna, cumin.</summary>
internal sealed class NileSpices : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(140);
        var colours = p.Dice.Shuffled<Colour>([Orange, Red, Gold, Forest.Lighter(0.2f), Bark.Lighter(0.2f)]);
        for (var i = 0; i < 4; i++)
        {
            var (x, h) = (-120 + i * 80f, 90 + i % 2 * 30f);
            p.Fill(Box(x - 36, -h, 72, h, 10), Straw.Mix(Wood, 0.35f)).With(Box(x - 36, -h, 72, 16), Straw.Mix(Wood, 0.15f)).Round();
            p.Fill(Svg($"M{x - 32}-{h}Q{x}-{h + 60} {x + 32}-{h}Z"), colours[i]).Shade(0.2f);
        }
    }
}
