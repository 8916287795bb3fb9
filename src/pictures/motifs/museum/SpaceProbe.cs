namespace Tavorin.Pictures.Motifs;

/// <summary>A model deep-space probe hung on a wire: a great white dish over a gold-wrapped body and a long boom. Origin at its middle.</summary>
internal sealed class SpaceProbe : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, -70, 0, -300), Steel.Alpha(0.5f), 3);
        p.Stroke(Many(Line(20, 20, 200, 80), Line(-20, 20, -120, 110)), Steel, 6);
        p.Fill(Circle(200, 80, 12) | Box(-136, 104, 30, 30, 4), Slate);
        p.Fill(Box(-40, 0, 80, 60, 6), Down(Gold, Orange.Darker(0.1f))).Lines(Many(3, i => Line(-40, 14 + i * 16, 40, 14 + i * 16)), Gold.Darker(0.3f), 2).Shade(0.25f);
        p.Fill(Svg("M-110-10C-80-70 80-70 110-10Z"), White).With(Svg("M-80-20C-50-50 50-50 80-20Z"), Steel.Lighter(0.3f)).Shade(0.3f);
        p.Stroke(Line(0, -20, 0, -60), Steel, 5);
    }
}
