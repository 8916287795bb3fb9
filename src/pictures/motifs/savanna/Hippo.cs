/*
 * Paints a hippo's back first, then its head over it in a frame moved to the right, and last the
 * waterline across both, with the skin tones derived from one hide colour picked at the start.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hippopotamus, up to its chest in water.</summary>
internal sealed class Hippo : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var hide = p.Dice.Pick(Violet.Mix(Slate, 0.4f), Plum.Mix(Steel, 0.5f));
        p.Fill("M-108 0C-104-66-30-78 20-52L30 0Z", hide.Darker(0.1f)).With(Grounds.Specks(p.Dice, new(-80, -56, -20, -30), 7, 3), hide.Lighter(0.25f)).Model();
        // Head coordinates are relative to x = 42, so the eye at -18 lands at 24. The block must
        // close before the waterline, which is placed in the motif's own frame.
        using (p.At(42, 0))
        {
            p.Both(() => p.Fill(Oval(0, 0, 10, 14).Turned(30).Moved(35, -96), hide).With(Circle(35, -96, 6), Pink));
            p.Fill(Oval(0, -54, 44, 42) | Circle(20, -82, 15).Mirrored(), hide).Shade(0.1f).Shine(0.04f);
            p.Both(() => p.Fill(Circle(19, -79, 8.5f), Cream));
            p.Eye(-18, -78, 5);
            p.Eye(20, -78, 5);
            p.Fill("M-50 0C-70-30-52-62-26-60Q0-66 26-60C52-62 70-30 50 0Z", hide.Mix(Pink, 0.45f)).With(Oval(22, -45, 6, 7.5f).Mirrored(), hide.Darker(0.5f))
                .With(Box(22, -17, 9, 11, 3).Mirrored(), White).Lines("M-46-25Q0-5 46-25", hide.Darker(0.5f), 2.6f).Shade(0.14f).Shine();
        }

        p.Waterline(116);
    }
}
