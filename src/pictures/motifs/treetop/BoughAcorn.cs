namespace Tavorin.Pictures.Motifs;

/// <summary>A single fat acorn in its cup, lying on the origin.</summary>
internal sealed class BoughAcorn : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Oval(0, -54, 44, 54), p.Dice.Pick(Wood, Gold.Darker(0.2f), Woodfolk.Oak.Lighter(0.2f))).Model();
        p.Fill(Svg("M-52-80C-50-120 50-120 52-80Q0-66-52-80Z"), Bark).Lines(Many(5, i => Line(-40 + i * 20, -110, -40 + i * 20, -76)), Bark.Darker(0.3f), 3).Shade(0.2f);
        p.Stroke(Curve(0, -112, 4, -130, 16, -136), Bark.Darker(0.2f), 8);
    }
}
