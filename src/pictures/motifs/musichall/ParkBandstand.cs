/*
 * Builds the bandstand from the plinth up: floor, pillars, railings and lacework, then the roof
 * over their tops. The ironwork shares a 50-unit spacing, with five pillars from x = -100 to 100
 * and four gaps between them, so a change to one loop must be matched in the others.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An eight-sided bandstand on a brick plinth, with slim iron pillars, lacework and a striped tent roof.</summary>
internal sealed class ParkBandstand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (roof, stripe, iron) = (d.Pick(Red, Teal, Forest, Navy), d.Pick(Cream, Gold), d.Pick(Forest.Darker(0.2f), Navy, Cream));
        p.Shadow(120);
        p.Fill("M-110-60H110V0H-110Z", Brick).Lines(Many(4, i => Line(-110, -48 + i * 14, 110, -48 + i * 14)), Brick.Darker(0.25f), 2)
            .With(Box(-116, -66, 232, 12, 3), Cream).Shade(0.2f);
        p.Fill("M-40 0V-24H40V0Z", Straw.Darker(0.1f)).Lines("M-40-12H40", Wood, 3);
        p.Fill(Box(-100, -118, 200, 52), Ink.Alpha(0.25f));
        p.Stroke(Many(5, i => Line(-100 + i * 50, -66, -100 + i * 50, -190)), iron, 7);
        p.Stroke(Many(4, i => Line(-100 + i * 50, -86, -50 + i * 50, -86)), iron, 4);
        p.Stroke(Many(4, i => Circle(-75 + i * 50, -100, 12)), iron, 3);
        // Each pillar sends a bracket 25 units to both sides, so neighbours meet in mid-gap. The
        // intersection with the box trims the outer brackets, which would otherwise reach x = -125
        // and 125.
        p.Stroke(Many(5, i => Curve(-100 + i * 50, -176, -90 + i * 50, -168, -75 + i * 50, -166) | Curve(-100 + i * 50, -176, -110 + i * 50, -168, -125 + i * 50, -166)) & Box(-104, -200, 208, 60), iron, 4);
        var tent = Svg("M-124-186Q-60-210 0-286Q60-210 124-186Q0-174-124-186Z");
        // Stripes fan from the peak, 24 wide at the base and 48 apart, so roof and stripe
        // alternate evenly.
        p.Fill(tent, roof).With(Many(4, i => Poly(0, -286, -96 + i * 48, -182, -72 + i * 48, -180)), stripe).Shade(0.18f).Shine(0.05f);
        // Subtracting the box above y = -182 leaves the lower half of each circle, a scalloped
        // edge under the roof.
        p.Fill(Many(9, i => Circle(-112 + i * 28, -182, 13)) - Box(-140, -240, 280, 58), roof.Darker(0.1f));
        p.Fill(Circle(0, -296, 12) | Poly(-3, -300, 3, -300, 0, -330), Gold).Shine();
        p.Fill(Poly(0, -328, 28, -320, 0, -312), Red);
    }
}
