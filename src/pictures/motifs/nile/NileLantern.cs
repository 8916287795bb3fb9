namespace Tavorin.Pictures.Motifs;

/// <summary>A pierced brass lantern on a pole, glowing with stars of light through its coloured panes.</summary>
internal sealed class NileLantern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var glass = p.Dice.Pick(Coral, NileKit.Turquoise, Gold, Violet);
        p.Shadow(40);
        p.Stroke(Line(0, 0, 0, -220), Bark, 8);
        p.Stroke(Line(0, -220, 50, -220), Bark, 6);
        p.Fill(Svg("M30-200H70L80-150L70-100H30L20-150Z"), glass).With(Many(6, i => Star(40 + i % 2 * 20, -180 + i / 2 * 26, 6, 2.5f, 4)), Lamplight).Shade(0.2f);
        p.Fill(Poly(26, -200, 50, -240, 74, -200), Gold.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(30, -100, 40, 10, 3), Gold.Darker(0.2f));
        p.Halo(50, -150, 120);
    }
}
