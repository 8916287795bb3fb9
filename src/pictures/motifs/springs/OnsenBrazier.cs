namespace Tavorin.Pictures.Motifs;

/// <summary>A charcoal brazier on three feet, glowing, with an iron kettle hung over it and skewered fish toasting round its rim.</summary>
internal sealed class OnsenBrazier : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-70, -80, 140, 80, 10), Bark.Darker(0.2f)).Round();
        p.Fill(Oval(0, -80, 74, 14), Ink).With(Many(6, i => Circle(-44 + i * 18, -80, 9)), Orange.Exact);
        p.Glow(0, -84, 80, Orange.Exact, 0.4f);
        p.Stroke(Many(Line(-90, -80, -60, -220), Line(90, -80, 60, -220), Line(-70, -220, 70, -220)), Bark, 6);
        p.Stroke(Line(0, -220, 0, -180), Ink, 3);
        p.Fill(Svg("M-40-130C-40-176 40-176 40-130C40-110 20-100 0-100C-20-100-40-110-40-130Z"), Ink.Mix(Slate, 0.4f)).Model();
        p.Fill(Svg("M38-140L70-160L64-150L40-124Z"), Ink.Mix(Slate, 0.4f));
        p.Wisps(66, -164, 70, 1);
        foreach (var x in new[] { -60f, 60f })
        {
            p.Stroke(Line(x, -40, x * 1.2f, -140), Straw, 3);
            p.Fill(Leaf(x * 1.2f, -140, x * 1.15f, -100, 12), Steel.Mix(Gold, 0.3f)).Shade(0.2f);
        }
    }
}
