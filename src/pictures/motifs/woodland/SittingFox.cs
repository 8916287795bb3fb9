/*
 * Paints a seated fox in three layers parted from each other: tail, body, then a head tilted by
 * the dice. One fur colour, mixed once, is shaded for each layer so that they match.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SittingFox : Motif
{
    public override void Draw(Pen p)
    {
        var fur = Orange.Mix(Red, p.Dice.Between(0.2f, 0.45f));
        p.Shadow(76);
        p.Fill("M-24 0C-110 6-122-62-88-122C-80-84-46-78-30-36Z", fur.Darker(0.06f)).With("M-124-70L-102-80L-98-66L-86-80L-74-70L-66-92L-88-130Z", White).Shade(0.12f);
        p.Part();
        p.Fill("M-12-116C-30-90-62-50-44 0H40C44-40 48-80 36-116Z", fur).With("M-8-112Q-6-72 16-46Q40-74 38-112Z", White)
            .With(Box(0, -24, 16, 32, 7) | Box(21, -24, 16, 32, 7), Ink).Lines("M1-56V-18M18.5-42V0M36-56V-18", fur.Darker(), 1.5f).Lines("M-34-46Q-8-44-8-4", fur.Darker(), 2).Shade(0.1f).Shine(0.04f);
        p.Part();
        // The frame lasts until the method returns, so everything after it turns with the head.
        // The ears come first so that the face covers their roots, and the muzzle, nose and eyes
        // go on top.
        using var head = p.At(14, -128, p.Dice.Near(0, 12));
        p.Both(() => p.Fill("M8-26Q20-54 40-64Q48-36 38-8Z", fur).With("M20-24Q26-42 36-50Q40-34 35-18Z", Ink));
        p.Fill("M0-32Q36-32 42-4L54 8Q30 28 0 36Q-30 28-54 8L-42-4Q-36-32 0-32Z", fur.Lighter(0.06f)).With(Svg("M56 6Q16-6 4 26L0 40H56Z").Mirrored(), White).Shade(0.07f);
        p.Fill(Oval(0, 28, 7, 5.5f), Ink);
        p.Eye(-17, -2, 4.2f);
        p.Eye(17, -2, 4.2f);
    }
}
