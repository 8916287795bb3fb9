/*
 * Draws a broken column on a plinth, with its stone and painted bands picked as a pair. The rolled
 * height sets the jagged top, the upper band, the crack and the weed ring, so these move together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What stands of a column: a broken, painted shaft on its plinth, ringed with weed.</summary>
internal sealed class SunkenColumn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, band) = d.Pick<(Colour, Colour)>((0xE6C48E, Coral), (0xD9B8A8, Teal), (0xC9C4DC, Gold), (0xE8B07C, Navy));
        var (tall, moss) = (d.Between(150, 200), d.Pick<Colour>(0x5FA86A, 0x9CC46E, 0xF291A8));
        p.Shadow(60);
        // The break peaks at 4 above the rolled height and dips to 16 below it. The flutes stop 20
        // below it, so they never reach into a notch.
        var broken = Poly(-24, -20, 24, -20, 24, -tall + 14, 14, -tall + 2, 6, -tall + 16, -6, -tall - 4, -16, -tall + 10, -24, -tall + 2);
        p.Fill(broken, stone).With(Box(-30, -46, 60, 10), band).With(Box(-30, -tall * 0.62f, 60, 7), band)
            .Lines(Many(4, i => Line(-15 + i * 10, -22, -15 + i * 10, -tall + 20)), stone.Darker(0.22f), 2)
            .Lines(Line(-24, -tall * 0.4f, 24, -tall * 0.36f), stone.Darker(0.4f), 2).Round(0.4f);
        p.Fill(Box(-38, -24, 76, 24, 3), stone.Darker(0.1f)).With(Box(-38, -24, 76, 6), stone.Lighter(0.2f)).Shade(0.16f);
        var y = -tall * d.Between(0.5f, 0.75f);
        p.Fill(Many(5, i => Leaf(-26 + i * 13, y + d.Near(0, 6), -28 + i * 13 + d.Near(0, 8), y + d.Between(18, 40), 5)), moss);
        // This oval goes over the leaves' upper ends, so they seem to hang from a ring of weed.
        p.Fill(Oval(d.Near(0, 6), y, 28, 7), moss.Darker(0.1f)).Shine(0.2f, 0.3f);
    }
}
