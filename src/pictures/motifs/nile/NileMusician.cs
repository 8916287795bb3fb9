namespace Tavorin.Pictures.Motifs;

/// <summary>A village musician beating a tall goblet drum tucked under his arm, his robe bright for the feast.</summary>
internal sealed class NileMusician : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(Red, Teal, NileKit.Lapis, Orange);
        p.Shadow(60);
        p.Robed(robe, d.Pick(White, Gold), NileKit.Skin);
        using (p.At(30, -96, -20))
        {
            p.Fill(Svg("M-20-14Q10-14 30-6Q60-4 70-30V30Q60 4 30 6Q10 14-20 14Z"), d.Pick(Gold.Darker(0.1f), NileKit.Henna, Brick)).With(Many(3, i => Circle(10 + i * 16, 0, 4)), NileKit.Turquoise).Round();
            p.Fill(Oval(70, 0, 10, 30), NileKit.Linen.Darker(0.1f)).Shade(0.2f);
        }

        p.Fill(Curve(-10, -116, 30, -110, 56, -128).Limb(10, 9), NileKit.Skin);
        p.Fill(Curve(10, -130, 50, -150, 90, -150).Limb(10, 9), NileKit.Skin);
    }
}
