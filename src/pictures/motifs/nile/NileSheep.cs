namespace Tavorin.Pictures.Motifs;

/// <summary>A fat-tailed village sheep with a brown face and drooping ears, its fleece dyed with a red mark.</summary>
internal sealed class NileSheep : Motif
{
    public override void Draw(Pen p)
    {
        var (wool, face) = (Cream.Mix(Straw, 0.3f), p.Dice.Pick(Bark, Ink.Lighter(0.2f)));
        p.Shadow(100);
        foreach (var x in new[] { -50f, -30f, 40f, 60f })
        {
            p.Stroke(Line(x, -50, x, 0), face, 9);
        }

        p.Fill(Puff(0, -80, 80, 44, 9, p.Dice) | Circle(-80, -60, 30), wool).With(Circle(10, -90, 22), Red.Alpha(0.8f)).Model();
        p.Fill(Oval(96, -100, 26, 20).Turned(30, 96, -100), face).With(Leaf(80, -110, 70, -76, 10), face.Darker(0.2f)).Shade(0.2f);
        p.Eye(100, -106, 3);
    }
}
