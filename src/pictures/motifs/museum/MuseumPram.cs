/*
 * Layers the pushchair from frame to wheels, so the basket hides the crossing struts and the baby
 * sits in front of the hood.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A family's pushchair with a hood up and a baby peeping out, on four small wheels.</summary>
internal sealed class MuseumPram : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Teal, Coral, Navy.Lighter(0.2f), Violet, Green);
        p.Shadow(90);
        p.Stroke(Many(Line(-60, -40, 60, -120), Line(60, -40, -40, -110), Line(-70, -140, -120, -230)), Slate.Darker(0.2f), 8);
        p.Fill(Box(-140, -240, 50, 14, 7), Ink);
        p.Fill(Svg("M-70-150H80C80-90 40-70 0-70C-40-70-70-100-70-150Z"), cloth).Shade(0.25f);
        p.Fill(Svg("M20-150C20-230 90-240 110-170L100-150Z"), cloth.Darker(0.15f)).Lines(Curve(36, -160, 50, -210, 96, -200), cloth.Lighter(0.2f), 4).Shade(0.2f);
        // The head reaches down to -138, and the white cover drawn later starts at -150, so the
        // baby looks tucked in.
        p.Fill(Circle(0, -160, 22), Gallerygoers.Skin(d)).Shade(0.15f);
        p.Eye(-7, -162, 3);
        p.Eye(7, -162, 3);
        p.Fill(Box(-40, -150, 90, 16, 6), White);
        // Centre -22 and radius 22 bring each wheel's rim exactly to the floor at y 0.
        foreach (var x in new[] { -60f, 60f })
        {
            p.Fill(Circle(x, -22, 22), Ink).With(Circle(x, -22, 8), Steel).Shine(0.2f);
        }
    }
}
