/*
 * Puts feathers behind a two-coloured mask, then beads in front of it. The halves take their
 * colours as a pair from one draw, so they differ.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carnival mask in purple, green and gold, with a plume of feathers and a string of beads.</summary>
internal sealed class MardiGrasMask : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = d.Pick((Violet, Green), (Green, Violet), (Violet.Darker(0.1f), Gold));
        p.Fill(Many(3, i => Leaf(-60 + i * 6, -50, -100 + i * 30, -170 + i * 10, 12, 4)), d.Pick(Gold, Pink, Teal)).Shade(0.2f);
        // The overlay in b repeats the right half of the outline point for point, so a change to
        // the mask's shape there has to be made in both paths.
        p.Fill(Svg("M-90-40Q-100-80-60-80Q-20-80 0-60Q20-80 60-80Q100-80 90-40Q80 0 40 0Q10 0 0-20Q-10 0-40 0Q-80 0-90-40Z"), a).With(Svg("M0-60Q20-80 60-80Q100-80 90-40Q80 0 40 0Q10 0 0-20Z"), b)
            .With(Oval(-40, -40, 20, 12) | Oval(40, -40, 20, 12), Ink).Lines(Many(9, i => Circle(-80 + i * 20, -70 + Math.Abs(i - 4) * 6, 2)), Gold, 4).Model();
        var beads = Curve(-80, -10, -60, 60, 0, 90, 60, 60, 80, -10);
        // Each point along the curve gets a bead with its own colour draw.
        foreach (var (x, y, _) in beads.Stations(16))
        {
            p.Fill(Circle(x, y, 7), d.Pick(Gold, Violet, Green)).Model();
        }
    }
}
