namespace Tavorin.Pictures.Motifs;

/// <summary>Bolts of doped linen for covering wings, stood on end in a rack with one unrolled.</summary>
internal sealed class FabricBolts : Motif
{
    public override void Draw(Pen p)
    {
        var colours = p.Dice.Shuffled(Lemon, Coral, Azure, Mint, Gold, Pink);
        p.Shadow(100);
        p.Fill(Box(-100, -40, 200, 40, 4), Wood.Darker(0.1f)).Shade(0.2f);
        foreach (var (i, x) in new[] { -70f, -20f, 30f }.Index())
        {
            p.Fill(Box(x - 22, -220 + i * 14, 44, 186 - i * 14, 18), colours[i]).Lines(Many(4, j => Line(x - 22, -180 + j * 40, x + 22, -180 + j * 40)), colours[i].Darker(0.12f), 2).Round();
        }

        p.Fill(Svg("M60-40V-160Q60-176 80-176Q100-176 100-160V-40Z"), colours[3]).Round();
        p.Fill(Svg("M80-60Q140-56 150 0H100Z"), colours[3].Lighter(0.1f)).Shade(0.2f);
    }
}
