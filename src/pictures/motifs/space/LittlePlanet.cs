/*
 * Paints one globe and dresses it in one of three ways: continents and clouds when living,
 * otherwise bands or craters by a toss of the dice. The shading comes after the branches, so it
 * lies over whichever markings were added.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A banded, cratered or living world.</summary>
internal sealed class LittlePlanet(bool living = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // A living world takes fixed colours and uses no dice here.
        var (ground, mark) = living ? (Blue.Mix(Azure, 0.4f), Lime) : d.Pick((Coral, Red), (Gold, Orange), (Mint, Teal), (Violet, Pink), (Pink, Plum), (Azure, White), (Lime, Forest), (Orange, Cream), (Teal, Lemon));
        using var tilt = p.At(0, 0, d.Near(0, 30));
        var globe = p.Fill(Circle(0, 0, 100), ground);
        if (living)
        {
            globe.With(Blob(-86, -50, -40, -78, -6, -56, -26, -30, -46, -10, -14, 10, 0, 40, -26, 86, -42, 40, -60, 0) | Blob(30, -70, 80, -60, 100, 0, 70, 60, 52, 14, 22, -4, 40, -36), mark)
                .Lines("M-96 22H-52M-76 34H-40M0-30H50M20-42H64M6 64H56", White.Alpha(0.85f), 10).With(Oval(0, -100, 44, 16), White);
        }
        else if (d.Chance())
        {
            globe.With(Many(5, i => Leaf(-140, i * 38 - 84, 140, i * 38 - 84, d.Between(10, 28), 10)), mark).With(Oval(26, 22, 26, 15), ground.Darker(0.2f));
        }
        else
        {
            // Crater 0 sits near the middle; the other six stand 56 to 80 units out, 60 degrees
            // apart.
            var craters = Many(7, i => Circle(0, i == 0 ? -6 : -d.Between(56, 80), d.Between(10, 24)).Turned(i * 60));
            // The lighter copy, shifted by (3, 4), goes first and shows as a rim beside each
            // crater.
            globe.With(craters.Moved(3, 4), ground.Lighter(0.5f)).With(craters, mark.Mix(ground, 0.3f).Darker(0.12f));
        }

        globe.Shade(0.24f, 0.24f).Shade(0.1f).Shine(0.035f, 0.6f);
    }
}
