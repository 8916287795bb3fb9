namespace Tavorin.Pictures.Motifs;

/// <summary>A grass tree: a blackened stump under a fountain of fine green needles, a tall flower spear rising from its heart.</summary>
internal sealed class Grasstree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill(Svg("M-22 0C-18-40-26-80-18-110H18C24-80 18-40 24 0Z"), Ink.Lighter(0.15f)).With(Many(8, i => Box(-24, -12 - i * 13, 48, 4)), Ink.Lighter(0.3f)).Round();
        var needles = Many(40, i =>
        {
            var a = (200 + 140f * i / 39) * MathF.PI / 180;
            var r = d.Between(80, 110);
            return Curve(0, -116, MathF.Cos(a) * r * 0.6f, -116 + MathF.Sin(a) * r * 0.8f, MathF.Cos(a) * r, -116 + MathF.Sin(a) * r * 0.4f + 50).Limb(5, 3, 1);
        });
        p.Fill(needles, d.Pick(Green, Lime.Darker(0.1f), OutbackTouches.GumLeaf)).Shade(0.3f);
        p.Fill(Curve(0, -130, 4, -200, 0, -280).Limb(8, 7, 5), Bark.Darker(0.1f)).With(Box(-10, -270, 20, 100), Straw.Darker(0.2f)).Round();
    }
}
