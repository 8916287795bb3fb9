/*
 * Draws rock, claws, hull, engines and flames in that order. The claws therefore lie over the
 * rock, while the hull hides their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stubby space hauler with twin claws, towing a boulder of ore off to the smelter, its thrusters lit.</summary>
internal sealed class OreHauler : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (d, (hull, trim, _)) = (p.Dice, p.Paints());
        var rock = d.Pick<Colour>(0x8C7A6E, 0x7E7490, 0x94806A);
        // The ore spots are exact colours on a shaded rock, picked once for the three of them.
        p.Fill(Blob(-110, -10, -90, -60, -40, -70, -10, -40, -16, 20, -60, 50, -100, 40), rock)
            .With(Many(Oval(-70, -30, 14, 8), Oval(-40, 10, 10, 6), Oval(-84, 18, 8, 5)), d.Pick(Mint, Gold, Violet.Lighter(0.3f)).Exact).Shade(0.3f);
        p.Stroke(Many(Line(10, -30, -20, -50, -30, -36), Line(10, 20, -22, 36, -30, 22)), Steel.Darker(0.2f), 9);
        p.Fill(Box(0, -50, 110, 90, 22), hull).With(Box(0, -14, 110, 14), trim).With(Box(60, -38, 36, 22, 8), Azure.Lighter(0.3f).Exact).Model();
        // The nozzles end at x 126 with centres at y -32 and 24, which is where the flames start,
        // so move both together.
        p.Fill(Many(Box(104, -44, 22, 24, 6), Box(104, 12, 22, 24, 6)), Slate).Shade();
        using (p.Finale())
        {
            // The inner flame shares the outer one's root but is 28 long against 50.
            p.Fill(Many(Leaf(126, -32, 176, -32, 14), Leaf(126, 24, 176, 24, 14)), Orange.Exact).With(Many(Leaf(126, -32, 154, -32, 7), Leaf(126, 24, 154, 24, 7)), Lamplight);
        }
    }
}
