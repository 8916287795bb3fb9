/*
 * Builds the oven from back to front: stone plinth with its log store, clay dome, glowing mouth,
 * then chimney and creeper. Clay and stone are mixed once at the start, and the dome, arch and
 * chimney are shades of that one clay.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clay oven built in the garden, a round dome on a stone plinth, loaves baking at its fire.</summary>
internal sealed class GardenClayOven : Motif
{
    public override void Draw(Pen p)
    {
        var (clay, stone) = (p.Dice.Pick(Peach.Mix(Brick, 0.45f), Straw.Mix(Brick, 0.4f), Wood.Mix(Peach, 0.4f)), Steel.Mix(Straw, 0.3f));
        p.Shadow(112);
        p.Fill(Box(-100, -72, 200, 73, 6), stone.Darker(0.1f))
            .With(Many(15, i => Box(-98 + i % 5 * 40 + i / 5 % 2 * 18, -70 + i / 5 * 24, 36, 20, 6)), stone.Lighter(0.1f)).Shade(0.1f);
        p.Fill(Arch(-40, -50, 80, 50), Ink.Darker(0.2f)).With(Many(6, i => Circle(-28 + i * 11, -10 - i % 2 * 8, 8)), Bark).With(Many(6, i => Circle(-28 + i * 11, -10 - i % 2 * 8, 5)), Straw);
        p.Fill(Box(-108, -82, 216, 12, 4), Wood).Shine(0.25f);
        p.Part();
        p.Fill("M-92-82C-96-180-40-214 4-212C52-210 98-176 92-82Z", Down(clay.Lighter(0.12f), clay, clay.Darker(0.12f)))
            .Lines(Many(4, i => Curve(-80 + i * 6, -100 - i * 26, 0, -110 - i * 30, 80 - i * 6, -100 - i * 26)), clay.Darker(0.18f), 2)
            .Shade(0.14f).Shine(0.06f);
        // This arch is 8 larger at the sides and top than the opening painted next, which leaves a
        // clay surround.
        p.Fill(Arch(-44, -160, 88, 80), clay.Darker(0.3f));
        p.Fill(Arch(-36, -152, 72, 72), Down(Ink.Darker(0.4f), Red.Darker(0.3f).Exact, Orange.Exact));
        // Flames go in before the loaves so that the bread stands in front of the fire.
        p.Blaze(-14, -84, 30);
        p.Blaze(10, -84, 40);
        p.Fill(Arch(-30, -100, 30, 16) | Arch(4, -98, 26, 14), HomeDetails.Crust.Darker(0.2f)).Lines("M-20-92l4-6M-12-92l4-6M14-90l4-5", Cream, 1.6f);
        p.Halo(0, -110, 100);
        p.Fill(Box(42, -226, 22, 40, 4), clay.Darker(0.2f)).With(Box(40, -228, 26, 7, 3), Bark).Shade();
        // The smoke starts at the middle of the chimney cap's top edge: 40 + 26 / 2 = 53, at -228.
        p.ChimneySmoke(53, -228);
        p.Stroke("M-72-86C-60-70-40-74-36-82", Green.Darker(0.1f), 4);
        p.Fill(Leaf(-72, -86, -80, -100, 7) | Leaf(-52, -76, -48, -92, 7), Green);
    }
}
