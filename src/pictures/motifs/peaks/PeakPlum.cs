/*
 * Joins the trunk and four boughs into one shape, then scatters blossoms over it from a fixed list
 * of places, each nudged by dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old plum tree with a crooked dark trunk, its bare boughs starred with pink, red or white blossom.</summary>
internal sealed class PeakPlum : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var blossom = d.Pick<Colour>(Pink, Coral.Lighter(0.3f), Red.Lighter(0.2f), (Colour)0xF7D6E0);
        p.Shadow(70);
        var boughs = Many(Svg("M0 0C-20-50 30-90 0-140C-20-170 10-200 -10-230").Limb(26, 20, 12, 5), Svg("M4-110C40-130 60-150 110-150").Limb(12, 5),
            Svg("M-6-150C-40-160-70-180-100-180").Limb(10, 4), Svg("M10-60C40-70 70-60 90-90").Limb(10, 4), Svg("M-4-200C20-220 40-230 60-260").Limb(8, 4));
        p.Fill(boughs, Bark.Darker(0.2f)).Round();
        // These points are set by hand along the boughs, so reshaping a bough means moving its
        // points too.
        var spots = new (float X, float Y)[] { (110, -150), (90, -160), (60, -146), (-100, -180), (-70, -176), (-40, -160), (90, -90), (70, -70), (60, -260), (40, -232), (-10, -230), (10, -200), (-20, -120), (30, -100), (20, -180), (-60, -150) };
        foreach (var (x, y) in spots)
        {
            // The nudge is rolled once per blossom so that petals and centre share it.
            var (bx, by) = (x + d.Near(0, 10), y + d.Near(0, 10));
            // Petals of radius 6 stand about 8 apart, so neighbours overlap.
            p.Fill(Many(5, i => Circle(Polar(bx, by, 7, i * 72)[0], Polar(bx, by, 7, i * 72)[1], 6)), blossom).With(Circle(bx, by, 3), Gold).Shade(0.3f, 0.2f);
        }
    }
}
