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
        p.Fill(Svg("M10-130L70-150L80-80L40-60Z"), d.Pick(Gold.Darker(0.1f), NileKit.Henna)).With(Many(4, i => Circle(40 + i * 8, -110 + i * 8, 4)), NileKit.Turquoise).Round();
        p.Fill(Oval(70, -150, 12, 24).Turned(-20, 70, -150), NileKit.Linen.Darker(0.1f));
        p.Fill(Curve(-10, -110, 30, -130, 70, -170).Limb(10, 9), NileKit.Skin);
    }
}
