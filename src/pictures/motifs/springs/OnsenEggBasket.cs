namespace Tavorin.Pictures.Motifs;

/// <summary>A wire basket of eggs cooking black in a bubbling spring, hung from a pole on a tripod.</summary>
internal sealed class OnsenEggBasket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Oval(0, -20, 90, 22), Down(Gold, Orange)).With(Oval(0, -24, 64, 14), ((Colour)0x6CCFC8).Exact).Shade(0.2f);
        p.Stroke(Many(Line(-80, 0, -10, -220), Line(70, 0, 10, -220)), Bark, 7);
        p.Stroke(Line(0, -214, 0, -110), Ink, 3);
        p.Fill(Box(-40, -110, 80, 70, 8), Steel.Darker(0.2f)).Lines(Many(6, i => Line(-40 + i * 16, -110, -40 + i * 16, -40)), Ink.Alpha(0.7f), 2).With(Many(5, i => Oval(-26 + i % 3 * 26, -104 - i / 3 * 16, 13, 11)), Ink.Mix(Slate, 0.2f)).Shade(0.2f);
        p.Wisps(0, -40, 110, 2);
    }
}
