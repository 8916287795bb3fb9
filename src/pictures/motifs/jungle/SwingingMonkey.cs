/*
 * Paints the monkey from tail to head, with the gripping hand at the origin so that the figure
 * hangs from that point. Limbs are thick strokes whose inner ends the belly covers. The head comes
 * last, with its own random turn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A monkey that hangs by one hand from its origin, with a banana in the other.</summary>
internal sealed class SwingingMonkey : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Bark.Lighter(0.08f), Brick, Wood, Orange.Darker(0.12f));
        p.Stroke("M4 150C-50 176-72 120-50 104C-32 94-24 120-42 122", fur.Darker(0.12f), 8);
        p.Stroke("M10 152L-4 178L6 200M28 150L54 162L48 188M2 2Q-12 50 10 102M32 106Q56 130 72 108", fur, 12);
        p.Fill(Circle(2, 0, 9) | Oval(12, 203, 12, 6) | Oval(55, 192, 12, 6), Peach);
        p.Fill(Oval(19, 126, 23, 35), fur).With(Oval(23, 132, 13, 22), Peach).Shade();
        p.Fill(Leaf(62, 120, 84, 76, 14, 7), Lemon).Shade();
        // The fingers go over the banana painted just before, at the end of the lower arm, so the
        // hand appears to hold it.
        p.Fill(Circle(74, 106, 7), Peach);
        using var head = p.At(34, 70, p.Dice.Between(0, 16));
        // Ears precede the face, which overlaps their inner edges.
        p.Both(() => p.Fill(Circle(29, 0, 11), fur).With(Circle(30, 0, 6.5f), Peach));
        p.Fill(Oval(0, 0, 29, 27) | Leaf(-2, -20, 8, -38, 10), fur).With(Circle(9, -4, 12).Mirrored() | Oval(0, 11, 19, 13), Peach.Lighter(0.2f)).With(Circle(2.6f, 6, 1.2f).Mirrored(), Bark).With("M-9 12H9Q0 26-9 12Z", Red.Darker()).Shade(0.08f);
        p.Eye(-8, -4, 3.8f);
        p.Eye(8, -4, 3.8f);
    }
}
