namespace Tavorin.Pictures.Motifs;

/// <summary>A hoopoe with its cinnamon crest fanned up, barred black and white wings and a long thin bill.</summary>
internal sealed class NileHoopoe : Motif
{
    public override void Draw(Pen p)
    {
        var body = Orange.Mix(Peach, 0.35f);
        p.Shadow(40);
        p.Stroke(Many(Line(-4, -30, -8, 0), Line(8, -30, 10, 0)), Slate, 4);
        p.Fill(Oval(0, -56, 50, 30), body).Model();
        p.Fill(Svg("M-40-60Q-10-80 20-60L0-40Q-30-40-70-30Z"), Ink).With(Many(4, i => Box(-50 + i * 16, -64 + i * 3, 7, 22)), White).Shade(0.2f);
        p.Fill(Circle(40, -86, 18), body).Shade(0.2f);
        p.Fill(Many(6, i => Leaf(34, -96, 4 + i * 10, -150 + Math.Abs(i - 2.5f) * 6, 8)), body.Darker(0.05f)).With(Many(6, i => Circle(4 + i * 10, -148 + Math.Abs(i - 2.5f) * 6, 5)), Ink);
        p.Stroke(Curve(56, -88, 86, -84, 104, -74), Ink, 4);
        p.Eye(46, -90, 3);
    }
}
