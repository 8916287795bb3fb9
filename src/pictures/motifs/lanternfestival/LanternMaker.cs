/*
 * Paints the stool, legs, smock and arms first, then the half-made lantern, and last the hands,
 * brush and head. The lantern sits in its own scaled frame, while the rest uses the motif's own
 * coordinates. Moving or resizing the lantern therefore means moving the arms, hands and brush to
 * match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lantern maker on her stool, stretching red paper over a bamboo frame with a brush of paste.</summary>
internal sealed class LanternMaker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, smock) = (d.Pick(Costume.Skins), d.Pick(Teal.Darker(0.1f), Navy, Plum, FestivalTouches.Jade.Darker(0.1f)));
        p.Shadow(100);
        p.Fill(Box(-70, -100, 80, 14, 5) | Box(-64, -90, 10, 90) | Box(-6, -90, 10, 90), Bark).Shade(0.2f);
        p.Stroke(Curve(-40, -104, 20, -110, 40, -60, 44, -6) | Curve(-20, -104, 40, -100, 64, -60, 66, -6), Ink.Lighter(0.15f), 18);
        p.Fill(Svg("M-22 0H8L10-8Q0-14-22-8Z").Moved(52, 0) | Svg("M-22 0H8L10-8Q0-14-22-8Z").Moved(74, 0), Ink);
        p.Fill("M-56-230H0L10-100H-66Z", smock).With(Box(-66, -120, 76, 10), Cream).Shade(0.16f);
        p.Stroke(Curve(-6, -220, 30, -200, 60, -170), smock, 14);
        p.Stroke(Curve(-50, -220, -10, -170, 40, -140), smock, 14);
        using (p.At(96, -150, 0, 1.25f))
        {
            var paper = d.Pick(FestivalTouches.Papers);
            p.Stroke(Many(5, i => Oval(0, 0, 20 + i * 0, 54).Scaled(0.3f + i * 0.18f, 1)), FestivalTouches.Cane.Darker(0.1f), 3);
            // The box covers x from -60 to -2, so the intersection papers the left half and leaves
            // the ribs on the right bare.
            p.Fill(Oval(0, 0, 50, 54) & Box(-60, -60, 58, 120), paper).Lines(Many(3, i => Oval(0, 0, 14 + i * 14, 54)), paper.Darker(0.25f), 2).Shade(0.2f);
            p.Stroke(Oval(0, 0, 50, 54), FestivalTouches.Cane.Darker(0.2f), 3);
            p.Fill(Box(-16, -60, 32, 8, 3) | Box(-16, 52, 32, 8, 3), Gold.Darker(0.2f));
        }

        // Drawn once the lantern's frame has closed, so these are figure coordinates. The
        // lantern's left edge is at 96 - 50 * 1.25 = 33.5, which puts both hands over the papered
        // side.
        p.Fill(Circle(62, -168, 9) | Circle(44, -138, 9), skin);
        p.Stroke(Line(62, -168, 90, -196), Wood, 4);
        p.Fill(Oval(94, -200, 6, 10).Turned(40, 94, -200), Cream);
        p.Fill(Box(-40, -246, 24, 14, 5), skin);
        p.FestivalHead(-28, -268, skin, 3, 28);
    }
}
