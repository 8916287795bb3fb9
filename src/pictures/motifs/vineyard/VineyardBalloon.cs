/*
 * Paints a balloon around its middle, with the envelope from about y -100 to 82 and the basket
 * hanging below. The shape number picks the outline, the banded flag picks the pattern laid on it,
 * and both share one shuffled list of colours. Ropes, basket and flame follow, placed to meet the
 * envelope's mouth at y 82, which all three outlines keep.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hot-air balloon of bold gores with a wicker basket, drawn about its middle as it floats.</summary>
internal sealed class VineyardBalloon(bool banded = false, int shape = 0) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Shuffling, rather than picking three times, makes the first three colours come from
        // different entries.
        var colours = d.Shuffled<Colour>([Coral, Gold, Teal, Red, Vintage.Claret, Blue, Orange]);
        var envelope = Svg("M0-100C60-100 96-60 96-14C96 30 50 60 24 82H-24C-50 60-96 30-96-14C-96-60-60-100 0-100Z");
        if (shape == 1)
        {
            envelope = Svg("M0-100C40-100 62-70 62-30C62 20 40 60 20 82H-20C-40 60-62 20-62-30C-62-70-40-100 0-100Z");
        }
        else if (shape == 2)
        {
            envelope = Svg("M0-100C80-100 100-50 96-20C92 20 40 50 20 82H-20C-40 50-92 20-96-20C-100-50-80-100 0-100Z") | Star(0, -104, 16, 7);
        }

        var patch = p.Fill(envelope, colours[0]);
        if (banded)
        {
            patch.With(Box(-100, -40, 200, 30) | Box(-100, 30, 200, 20), colours[1]).With(Box(-100, -10, 200, 12), Cream);
        }
        else
        {
            // The same gore is laid at 0.5, 0.75 and 1 times its width and full height.
            patch.With(Many(3, i => Svg("M0-100C30-100 40-40 36 0C32 40 14 70 8 82H-8C-14 70-32 40-36 0C-40-40-30-100 0-100Z").Scaled(0.5f + i * 0.25f, 1).Moved(0, 0)), colours[1])
                .With(Svg("M0-100C14-100 18-40 16 0C14 40 6 70 4 82H-4C-6 70-14 40-16 0C-18-40-14-100 0-100Z"), colours[2]);
        }

        patch.Model();
        p.Stroke(Many(Line(-22, 84, -16, 110), Line(22, 84, 16, 110)), Bark, 2.5f);
        p.Wickerwork(Box(-18, 110, 36, 26, 4));
        using (p.Finale(Movement.Pulse))
        {
            // The flame spans y 104 to 86, in the gap between the mouth at 82 and the basket's rim
            // at 110.
            p.Fill(Leaf(0, 104, 0, 86, 6), Gold.Exact);
        }
    }
}
