/*
 * Draws the boat and oar first, then the gondolier as a second part in a frame with its origin at
 * his feet. Three colours are picked at the start, and the ribbon colour is shared by his sash and
 * hat band.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black gondola sweeping to the right, its gondolier standing at the stern with his long oar, singing to the evening.</summary>
internal sealed class Gondola : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, ribbon, seat) = (d.Pick(Red, Navy, Teal), d.Pick(Red, Blue, Gold), d.Pick(Red, Gold.Darker(0.1f), Teal));
        p.Shadow(260);
        p.Fill("M-250-70Q-200-20-60-14H170Q230-20 262-110Q270-130 258-120Q230-60 170-56H-60Q-190-58-240-90Z", Ink.Lighter(0.1f)).With(Box(-250, -50, 520, 6), HomeDetails.Brass).Shine(0.2f);
        p.Fill("M250-116Q276-150 262-172L268-176L284-150L270-148L286-130L272-128Q272-114 258-106Z", Steel.Lighter(0.3f)).Shine(0.3f);
        p.Fill(Box(-40, -84, 130, 30, 10), seat).With(Box(-40, -84, 130, 8), seat.Lighter(0.3f)).Shade(0.2f);
        // Painted after the hull, the oar passes in front of it, and its blade reaches down to y =
        // 90, below the boat.
        p.Stroke(Line(-236, -230, -40, 60), Wood.Darker(0.1f), 7);
        p.Fill(Leaf(-60, 30, -30, 90, 12), Wood.Darker(0.1f));
        p.Part();
        // From here on coordinates are measured from (-190, -58), so the hat brim at -246 lies at
        // -304 in the motif; pieces of the boat must be drawn earlier.
        using var man = p.At(-190, -58);
        p.Fill(Box(-18, -110, 14, 110, 6) | Box(6, -110, 14, 110, 6), Ink.Lighter(0.2f)).Shade(0.2f);
        // Five stripes, 8 tall and 18 apart, start at -192; the last ends at -112, where the sash
        // begins.
        p.Fill("M-26-200Q0-208 26-200L30-104H-30Z", White).With(Many(5, i => Box(-30, -192 + i * 18, 60, 8)), stripe).Shade(0.15f);
        p.Fill(Box(-30, -112, 60, 10), ribbon);
        // Two moves in one path give both arms in a single stroke.
        p.Stroke("M-24-190Q-40-180-44-166M24-190Q40-150 30-130", Peach, 12);
        p.Fill(Circle(2, -226, 22), Peach).With(Oval(12, -218, 6, 4), Brick).Shade(0.1f);
        p.Eye(10, -232, 3);
        p.Fill(Oval(2, -246, 34, 7), Straw).With(Box(-18, -266, 40, 20, 5), Straw).With(Box(-18, -254, 40, 6), ribbon).Shade(0.2f);
    }
}
