namespace Tavorin.Pictures.Motifs;

/// <summary>A museum guide holding up a little pennant on a stick for the school party to follow.</summary>
internal sealed class TourGuide : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var jacket = d.Pick(Teal, Coral, Violet, Green);
        var skin = Gallerygoers.Figure(p, Stature.Grown, jacket, d.Pick(Navy, Ink.Lighter(0.2f), Bark), [-60, -190, -50, -130], [74, -300, 82, -360], skirt: d.Chance());
        p.Stroke(Line(82, -330, 90, -520), Bark, 7);
        var flag = d.Pick(Gold, Coral, Azure, Lime);
        p.Fill(Poly(90, -520, 190, -490, 90, -456), flag).With(Circle(116, -488, 10), White).Shade(0.2f);
        p.Fill(Circle(82, -360, 13), skin);
        p.Fill(Box(-18, -232, 30, 36, 4), White).With(Box(-18, -232, 30, 10, 2), flag);
    }
}
