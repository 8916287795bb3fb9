namespace Tavorin.Pictures.Motifs;

/// <summary>A chrysalis hanging from its silk pad, jade green with a row of gold dots, a butterfly on the way.</summary>
internal sealed class Chrysalis : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var jade = p.Dice.Pick(Mint.Mix(Green, 0.3f), Lime.Mix(Mint, 0.4f), Straw.Mix(Wood, 0.3f));
        p.Stroke(Line(0, 0, 0, 30), Bark, 6);
        p.Fill(Svg("M0 24C-50 40-60 130-30 180Q0 210 30 180C60 130 50 40 0 24Z"), Down(jade.Lighter(0.2f), jade)).With(Many(6, i => Circle(-30 + i * 12, 70 + Math.Abs(i - 2.5f) * 4, 4)), Gold.Exact)
            .Lines(Curve(-20, 90, 0, 140, 20, 190), jade.Darker(0.2f), 3).Shade(0.2f).Shine(0.1f, 0.5f);
    }
}
