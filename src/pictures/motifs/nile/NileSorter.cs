namespace Tavorin.Pictures.Motifs;

/// <summary>A woman kneeling to sort the dates in a wide flat basket before her, her scarf bright.</summary>
internal sealed class NileSorter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (dress, scarf) = (d.Pick(Plum, Forest, Red, NileKit.Lapis), d.Pick(Gold, Coral, Pink, Teal));
        p.Shadow(110);
        p.Fill(Svg("M-90 0Q-100-80-60-130Q-30-140-10-120Q10-60 40 0Z"), dress).Shade(0.2f);
        p.Fill(Svg("M-66-150Q-66-184-40-184Q-14-184-14-150L-8-110H-72Z"), scarf).Shade(0.2f);
        p.Fill(Circle(-36, -150, 17), NileKit.Skin).Shade(0.2f);
        p.Eye(-28, -152, 2.6f);
        p.Fill(Curve(-20, -100, 20, -70, 50, -60).Limb(10, 9), NileKit.Skin);
        p.Fill(Oval(90, -30, 80, 18), Straw.Mix(Wood, 0.3f)).Shade(0.2f);
        p.Fill(Many(12, i => Oval(40 + i % 6 * 20, -40 - i / 6 * 8, 8, 6)), d.Pick(Orange, Brick)).Shade(0.2f);
    }
}
