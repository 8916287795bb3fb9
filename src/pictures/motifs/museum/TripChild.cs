/*
 * Dresses a child in two colours from the dice and poses it by the remainder of pose by 6, so a
 * derived class only passes a number, as WonderChild passes 1. Pose 3 goes to Sitting, which
 * builds its own body; the others hand Gallerygoers.Figure one list of points for each arm and add
 * their props around that call.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child on the school trip: pointing, arms up in wonder, sketching, sitting on the floor, holding a balloon, or with a backpack.</summary>
internal abstract class TripChild(int pose) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var top = d.Pick(Red, Lemon.Darker(0.05f), Teal, Orange, Azure, Pink, Lime.Darker(0.1f));
        var legs = d.Pick(Navy, Blue.Darker(0.2f), Plum, Bark.Lighter(0.1f));
        var s = Stature.Young;
        switch (pose % 6)
        {
            case 1:
                Gallerygoers.Figure(p, s, top, legs, [-60, -190, -70, -250], [60, -190, 70, -250]);
                break;
            case 2:
                // Each arm list ends at the hand, here (-30, -140) and (34, -150). The skin is
                // kept so that the hands can be painted again over the pad.
                var skin = Gallerygoers.Figure(p, s, top, legs, [-50, -110, -30, -140], [50, -120, 34, -150], skirt: d.Chance());
                // All the pad's pieces turn by -8 about the same point (0, -140); a piece with
                // another pivot would slide off the sheet.
                p.Fill(Box(-56, -176, 88, 64, 5).Turned(-8, 0, -140), White).With(Blob(-40, -160, -10, -168, 0, -140, -36, -136).Turned(-8, 0, -140), Azure.Lighter(0.2f)).Lines(Box(-56, -176, 88, 10).Turned(-8, 0, -140), Coral, 10).Shade(0.15f);
                p.Stroke(Line(34, -150, 60, -190), Gold.Darker(0.1f), 7);
                p.Fill(Circle(-30, -140, 10) | Circle(34, -150, 10), skin);
                break;
            case 3:
                Sitting(p, s, top, legs);
                break;
            case 4:
                // Assigns the variable declared in case 2, since all sections of a switch share
                // one scope.
                skin = Gallerygoers.Figure(p, s, top, legs, [-48, -110, -46, -76], [52, -190, 62, -236]);
                var balloon = d.Pick(Red, Gold, Violet, Teal, Pink);
                p.Stroke(Curve(62, -236, 50, -290, 72, -340), Steel, 3);
                p.Fill(Oval(76, -390, 44, 52) | Poly(70, -340, 82, -340, 76, -332), balloon).With(Leaf(56, -396, 66, -424, 8, 3), White.Alpha(0.6f)).Model();
                // Painted after the string, which starts at this same point, so that the fist
                // closes over its end.
                p.Fill(Circle(62, -236, 10), skin);
                break;
            case 5:
                var pack = d.Pick(Gold, Coral, Green, Blue);
                // The pack comes before the figure, whose body then overlaps it; the strap has to
                // follow the figure.
                p.Fill(Box(-66, -168, 50, 78, 16), pack.Darker(0.1f)).With(Box(-66, -130, 50, 8), pack.Darker(0.3f)).Shade(0.3f);
                Gallerygoers.Figure(p, s, top, legs, [-50, -110, -42, -80], [50, -110, 30, -84]);
                p.Stroke(Line(-30, -160, -20, -100), pack.Darker(0.3f), 6);
                break;
            default:
                Gallerygoers.Figure(p, s, top, legs, [-46, -110, -44, -76], [64, -200, 100, -250]);
                break;
        }
    }

    /// <summary>Cross-legged on the floor, hands in the lap, looking up.</summary>
    private static void Sitting(Pen p, Stature s, Colour top, Colour legs)
    {
        var d = p.Dice;
        var (skin, locks) = (Gallerygoers.Skin(d), Gallerygoers.Hair(d));
        p.Shadow(90);
        p.Fill(Oval(0, -20, 84, 24), legs).Round(0.25f);
        p.Fill(Oval(-74, -10, 20, 12) | Oval(74, -10, 20, 12), Ink.Lighter(0.05f));
        // The with expression changes a copy, leaving Stature.Young as it is. Shoulder matches the
        // top of the body box below, at -120.
        var lifted = s with { Shoulder = -120, Head = -160, Hip = -30 };
        p.Fill(Box(-34, -120, 68, 96, 16), top).Shade(0.2f);
        p.Fill(Curve(-28, -110, -50, -60, -14, -40).Limb(19, 16) | Curve(28, -110, 50, -60, 14, -40).Limb(19, 16), top.Darker(0.06f)).Shade(0.15f);
        p.Fill(Circle(-10, -40, 10) | Circle(10, -40, 10), skin);
        Gallerygoers.Head(p, lifted, skin, locks, d.Count(0, 3));
    }
}
