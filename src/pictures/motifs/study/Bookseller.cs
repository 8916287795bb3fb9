/*
 * Paints the man from the ground up and from back to front. Legs and shoes come first, then shirt
 * and waistcoat, arms and book, and at last the head with hair and spectacles. Later fills cover
 * earlier ones, so moving a call changes what hides what.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kindly old bookseller in a waistcoat and half-moon spectacles, holding out a book.</summary>
internal sealed class Bookseller : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, book, _) = p.Paints();
        var hair = p.Dice.Pick(Steel.Lighter(0.2f), Cream.Darker(0.1f));
        p.Shadow(56);
        p.Fill(Svg("M-12-90L-14-8").Limb(18, 15) | Svg("M12-90L14-8").Limb(18, 15), Slate.Darker(0.2f)).Shade(0.1f);
        p.Fill(Oval(-18, -6, 18, 7) | Oval(20, -6, 18, 7), Ink);
        // Two coat-coloured panels leave the shirt open between them, and four buttons run down
        // the gap at y = -156, -138, -120 and -102.
        p.Fill("M-34-190Q0-200 34-190L38-84Q0-74-38-84Z", White.Darker(0.05f)).With("M-34-190Q-10-196-4-150L-6-80H-38ZM34-190Q10-196 4-150L6-80H38Z", coat).With(Many(4, i => Circle(0, -156 + i * 18, 3)), Gold).Shade(0.14f);
        p.Fill(Svg("M-6-186L0-168L6-186").Thick(6), Red);
        // This arm precedes the book, which covers its end; the hand at (72, -124) follows to grip
        // the book's edge.
        p.Fill(Svg("M30-180L52-130L72-124").Limb(13, 11), coat.Darker(0.1f));
        p.Fill(Poly(64, -150, 106, -158, 110, -120, 68, -112), book).With(Box(70, -150, 6, 34), Gold).Shade(0.12f);
        p.Fill(Circle(72, -124, 7) | Circle(-44, -104, 7), Peach);
        // Here the hand is already down, so the sleeve overlaps it.
        p.Fill(Svg("M-30-180L-46-140L-44-104").Limb(13, 11), coat.Darker(0.1f));
        p.Fill(Circle(0, -218, 26), Peach).With(Circle(-8, -212, 3.6f) | Circle(8, -212, 3.6f), Ink).With(Circle(-14, -204, 4.5f) | Circle(14, -204, 4.5f), Pink.Alpha(0.7f))
            .Lines("M-6-198q6 5 12 0", Brick, 1.8f).Shade(0.1f);
        p.Fill(Svg("M-26-220Q-30-190-12-186M26-220Q30-190 12-186").Thick(8) | Oval(-24, -230, 8, 12) | Oval(24, -230, 8, 12), hair);
        // The moustache spans y = -208 to -196 and hides the upper part of the mouth line.
        p.Fill(Oval(0, -202, 14, 6), hair);
        p.Stroke("M-18-210h10M8-210h10M-8-212q8-4 16 0", Gold.Darker(0.3f), 2.4f);
    }
}
