/*
 * Paints one of two complete pictures, chosen by the constructor flag: an oval dog portrait, which
 * returns early, or a rectangular scene with an engine and horse.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gilt-framed painting in the museum: an old engine with its horses, or the first station dog.</summary>
internal sealed class MuseumPortrait(bool dog = false) : Motif
{
    public override void Draw(Pen p)
    {
        if (dog)
        {
            p.Fill(Oval(0, -110, 80, 110), BrigadeKit.Brass).Shine(0.06f, 0.5f).Shade(0.1f);
            // The smaller oval shares the frame's centre, leaving a brass rim 16 wide at the sides
            // and 18 at top and bottom.
            p.Fill(Oval(0, -110, 64, 92), Down(Pink.Lighter(0.3f), Violet.Lighter(0.3f)));
            // Spots alternate between two heights, y = -90 for even i and -70 for odd i.
            p.Fill(Svg("M-30-40C-36-80-10-130 10-130C30-120 34-80 30-40Z"), White).With(Many(5, i => Circle(-20 + i * 10, -90 + i % 2 * 20, 4)), Ink);
            p.Fill(Circle(14, -146, 20), White).With(Circle(6, -152, 4), Ink);
            p.Fill(Box(-4, -132, 34, 7, 3), BrigadeKit.Engine);
            return;
        }

        p.Fill(Box(-110, -170, 220, 170, 6), BrigadeKit.Brass).Shine(0.06f, 0.5f).Shade(0.1f);
        // Inset by 20 on each side of the frame, so resizing one box means resizing the other.
        p.Fill(Box(-90, -150, 180, 130, 3), Down(Azure.Lighter(0.3f), Lime.Lighter(0.2f)));

        p.Fill(Box(-30, -90, 100, 40, 6), BrigadeKit.Engine).With(Circle(-10, -48, 16) | Circle(50, -48, 16), Ink);
        p.Fill(Oval(-60, -76, 26, 14) | Box(-70, -70, 8, 34) | Box(-54, -70, 8, 34), Bark.Lighter(0.1f));
        p.Fill(Box(10, -110, 22, 20, 6), BrigadeKit.Brass);
    }
}
