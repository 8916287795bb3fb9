namespace Tavorin.Pictures.Motifs;

/// <summary>A little reed skiff bound in bundles, its ends curled up, poled along by a boatman in a white robe.</summary>
internal sealed class NileSkiff : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        using (p.At(10, -38, scale: 0.62f))
        {
            p.Stroke(Line(60, -230, -40, 90), Bark, 7);
            p.Robed(d.Pick(White, NileKit.Linen, Azure.Lighter(0.4f)), d.Pick(White, Coral, Gold), NileKit.Skin);
            p.Fill(Curve(-10, -110, 20, -120, 50, -180).Limb(12, 10), NileKit.Skin);
        }

        var reed = d.Pick(NileKit.Reed, Straw.Mix(NileKit.Reed, 0.5f), Gold.Mix(NileKit.Reed, 0.4f));
        p.Fill(Svg("M-170-70Q-150-30-110-26H110Q150-30 170-80Q170-10 120 4H-120Q-170-6-170-70Z"), Down(reed.Lighter(0.15f), reed.Darker(0.2f)))
            .Lines(Many(7, i => Line(-130 + i * 42, -28, -126 + i * 42, 2)), reed.Darker(0.4f), 4).Lines(Line(-160, -16, 160, -16), reed.Darker(0.3f), 2).Shade(0.2f);
        p.Waterline(150);
    }
}
