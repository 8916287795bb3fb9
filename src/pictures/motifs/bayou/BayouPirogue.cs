namespace Tavorin.Pictures.Motifs;

/// <summary>An empty wooden pirogue tied up or drawn onto the bank, a paddle laid across it.</summary>
internal sealed class BayouPirogue : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hull = d.Pick(Wood, Teal, Red.Mix(Wood, 0.4f), Green.Darker(0.1f));
        p.Fill(Svg("M-190-60Q-170-16-120-4H130Q180-18 200-64Q120-40 0-40Q-110-40-190-60Z"), hull).Lines(Line(-180, -48, 190, -52), hull.Lighter(0.3f), 5).Shade(0.3f).Shine(0.05f);
        p.Fill(Svg("M-150-50Q-100-30 0-30Q100-30 160-56Q100-44 0-44Q-100-44-150-50Z"), hull.Darker(0.4f));
        p.Stroke(Line(-120, -70, 90, -36), Wood.Lighter(0.2f), 7);
        p.Fill(Leaf(90, -36, 150, -28, 12), Wood.Lighter(0.2f)).Shade(0.2f);
        p.Waterline(200);
    }
}
