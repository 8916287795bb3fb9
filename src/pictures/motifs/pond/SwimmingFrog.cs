/*
 * Paints a frog from above, limbs first so that the body covers their roots, and eyes last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A frog in mid-stroke, seen from above.</summary>
internal sealed class SwimmingFrog : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0xA9D445, 0xE0BE45, 0x7FCB55);
        p.Both(() =>
        {
            // The hind leg is built from the far end, foot, shin, then thigh, so each piece
            // overlaps the end of the one beyond it.
            p.Fill("M30 76L56 98Q44 98 42 110Q34 102 24 108Z", skin.Mix(Orange, 0.5f));
            p.Stroke("M56 38L30 78", skin.Darker(0.15f), 12);
            p.Fill(Leaf(4, 14, 66, 40, 30), skin.Darker(0.08f)).Lines("M30 10l-8 26M46 18l-8 26", Forest.Alpha(0.5f), 5);
            p.Stroke("M20-30L46-26L54-50M54-50l-10-11M54-50l2-15M54-50l13-8", skin.Darker(0.1f), 8);
        });
        // The three spots are given for the right side only, and Mirrored supplies the left.
        p.Fill("M0-86C34-80 36-46 30-20C26 10 16 30 0 32C-16 30-26 10-30-20C-36-46-34-80 0-86Z", skin).Lines("M0-60V26", Lemon, 4)
            .With((Circle(15, -28, 6) | Circle(12, -6, 5) | Circle(9, 12, 3)).Mirrored(), Forest).Model();
        p.Both(() => p.Fill(Circle(21, -66, 11), Lemon).With(Circle(23, -68, 6.5f), Ink).With(Circle(21, -70, 2), White));
    }
}
