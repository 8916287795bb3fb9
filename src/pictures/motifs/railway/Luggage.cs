/*
 * Piles cases upwards from the ground or the trolley's deck, using y as the running top of the
 * pile, and finishes with a straw hat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pile of cases, on the ground or on a trolley.</summary>
internal sealed class Luggage(bool wheeled = false) : Motif
{
    public override void Draw(Pen p)
    {
        // The hat's band uses entry 4, beyond those the cases take, so it never shares their entry
        // in the shuffled list.
        var (d, paints, y) = (p.Dice, p.Dice.Shuffled<Colour>(Coral, Teal, Gold, Navy, Plum, Wood), wheeled ? -42f : 1);
        p.Shadow(92);
        if (wheeled)
        {
            p.Stroke("M-88-38V-140L-106-150", Ink, 6);
            p.Fill(Box(-92, -42, 184, 12, 4), Forest).Shine(0.2f);
            p.Both(() => p.SpokedWheel(54, -20, 20, Red));
        }

        for (var i = 0; i < d.Count(2, 3); i++)
        {
            var (half, height, x) = (76 - i * 18, d.Between(36, 54), d.Near(0, 8));
            // y is raised before drawing because each case runs down from its top edge. After the
            // loop it marks where the hat sits.
            y -= height;
            using var place = p.At(x, y);
            p.Fill(Box(-half, 0, 2 * half, height, 8), paints[i]).Lines(Line(-half, height * 0.32f, half, height * 0.32f), paints[i].Darker(0.35f), 2).With(Box(half * 0.55f, 0, 8, height).Mirrored(), Bark)
                .With(Box(half * 0.55f - 1, height * 0.25f, 10, 8).Mirrored(), Gold).With(Circle(d.Near(0, 22), height * 0.68f, 8), Cream).Shade(0.14f).Shine();
        }

        p.Fill(Oval(0, y - 3, 34, 5) | Arch(-20, y - 30, 40, 28), Straw).With(Box(-20, y - 14, 40, 7), paints[4]).Shade();
    }
}
