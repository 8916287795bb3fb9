namespace Tavorin.Pictures.Motifs;

/// <summary>A galah, rose-pink below and dove-grey above with a pale crest: perched on a twig, or flying with its wings spread.</summary>
internal sealed class Galah(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var (rose, grey) = ((Colour)0xE06A8C, (Colour)0x9AA2B4);
        if (flying)
        {
            p.Fill(Leaf(-10, -10, -80, -80, 18, 0.3f), grey.Darker(0.1f)).Shade(0.2f);
            p.Fill(Leaf(-50, 0, -100, 6, 10), grey.Darker(0.15f));
            p.Fill(Oval(0, 0, 52, 20), grey).With(Oval(10, 10, 40, 12), rose).Shade(0.2f);
            p.Fill(Leaf(0, 0, 30, 70, 18, -0.3f), grey.Darker(0.05f)).Shade(0.2f);
            p.Fill(Circle(54, -8, 17), rose).With(Leaf(44, -20, 58, -26, 6), Pink.Lighter(0.4f)).Shade(0.1f);
            p.Fill(Leaf(66, -8, 78, 0, 5), Cream.Darker(0.1f));
            p.Eye(58, -12, 2.4f);
            return;
        }

        p.Fill(Curve(-70, 0, 0, -6, 70, 2).Limb(7, 5), Bark);
        p.Fill(Leaf(-14, -40, -50, 30, 12), grey.Darker(0.15f));
        p.Fill(Oval(0, -50, 24, 40), rose).With(Blob(-24, -80, 0, -90, 14, -60, -6, -20, -24, -30), grey).Shade(0.2f);
        p.Fill(Circle(6, -96, 18), rose).With(Leaf(-2, -110, -12, -126, 7), Pink.Lighter(0.45f)).With(Oval(-2, -106, 14, 6), Pink.Lighter(0.4f)).Shade(0.1f);
        p.Fill(Leaf(20, -96, 32, -86, 6), Cream.Darker(0.1f));
        p.Eye(12, -100, 2.6f);
        p.Stroke(Line(-4, -12, -6, 0) | Line(8, -12, 10, 0), Slate, 3);
    }
}
