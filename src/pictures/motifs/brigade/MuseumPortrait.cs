namespace Tavorin.Pictures.Motifs;

/// <summary>A gilt-framed painting in the museum: an old engine with its horses, or the first station dog.</summary>
internal sealed class MuseumPortrait(bool dog = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Box(-110, -170, 220, 170, 6), BrigadeKit.Brass).Shine(0.06f, 0.5f).Shade(0.1f);
        p.Fill(Box(-90, -150, 180, 130, 3), Down(Azure.Lighter(0.3f), Lime.Lighter(0.2f)));
        if (dog)
        {
            p.Fill(Svg("M-30-30C-36-70-10-100 10-100C30-90 34-60 30-30Z"), White).With(Many(5, i => Circle(-20 + i * 10, -80 + i % 2 * 20, 4)), Ink);
            p.Fill(Circle(14, -110, 18), White).With(Circle(6, -116, 4), Ink);
            p.Fill(Box(-2, -100, 30, 6, 3), BrigadeKit.Engine);
            return;
        }

        p.Fill(Box(-30, -90, 100, 40, 6), BrigadeKit.Engine).With(Circle(-10, -48, 16) | Circle(50, -48, 16), Ink);
        p.Fill(Oval(-60, -76, 26, 14) | Box(-70, -70, 8, 34) | Box(-54, -70, 8, 34), Bark.Lighter(0.1f));
        p.Fill(Box(10, -110, 22, 20, 6), BrigadeKit.Brass);
    }
}
