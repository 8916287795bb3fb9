/*
 * Draws the snow spray and shadow level, then opens a tilted frame for shield and rider. Inside it
 * the order is shield, legs, tunic, arms, mittens, head and scarf, so later pieces cover the
 * joints of earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A page of the castle whizzing downhill on an upturned shield, arms flung up and scarf flying, snow spraying behind.</summary>
internal sealed class ShieldSledder : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (d, (tunic, scarf, field)) = (p.Dice, p.Paints());
        p.Fill(Many(Circle(-110, -10, 14), Circle(-130, -24, 10), Circle(-96, -30, 9), Circle(-140, 0, 8)), White);
        p.Shadow(80);
        // The 12 degree tilt covers the sledder and shield alone; the ground pieces above stay
        // flat.
        using (p.At(0, 0, -12))
        {
            p.Fill(Oval(-4, -14, 92, 26), field).With(Many(Box(-96, -20, 184, 10), Box(-10, -40, 20, 52)), Cream.Alpha(0.8f)).With(Oval(-4, -16, 16, 8), Gold).Lines(Oval(-4, -14, 90, 24), Gold.Darker(0.1f), 6).Shade(0.25f);
            // The tunic follows and hides the hips.
            p.Stroke(Many(Line(-10, -50, 30, -40, 60, -36), Line(0, -54, 40, -50, 70, -50)), Navy.Darker(0.1f), 14);
            p.Fill(Svg("M-30-40C-36-80-20-100 0-100S30-84 24-40Z"), tunic).Shade();
            p.Stroke(Many(Line(-12, -90, -40, -120, -44, -150), Line(14, -90, 30, -124, 40, -150)), tunic.Lighter(0.1f), 12);
            // Mittens are centred 2 above the ends of the arms, so move them with the arms.
            p.Fill(Many(Circle(-44, -152, 8), Circle(40, -152, 8)), scarf);
            p.Fill(Circle(2, -122, 20), d.Pick<Colour>(0xF9C9A4, 0xC98A5E, 0xF2B48C)).With(Circle(10, -124, 2.4f), Ink).With(Svg("M0-110Q8-104 14-110"), Ink.Alpha(0.8f))
                .With(Svg("M-22-126C-22-148 22-148 22-126Z"), d.Pick(Red, Teal, Gold)).Shade(0.1f);
            // Comes last to wrap over the neck and the chin's lower edge.
            p.Fill(Svg("M-14-104Q-40-110-70-96Q-44-92-14-96Z"), scarf).Shade();
        }
    }
}
