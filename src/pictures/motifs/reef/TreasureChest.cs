/*
 * Draws an open treasure chest from back to front: the raised lid with its lining, the heap of
 * gold and gems, then the front panel, which hides the lower part of the heap, and last the lock,
 * pearls, spilled coins and a halo.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TreasureChest : Motif
{
    public override void Draw(Pen p)
    {
        var (d, timber) = (p.Dice, p.Dice.Pick(Wood, Brick, Bark.Lighter(0.1f)));
        p.Shadow(104);
        p.Fill("M-72-76L-82-136Q0-176 82-136L72-76Z", Gold.Darker(0.12f)).With("M-63-76L-71-130Q0-164 71-130L63-76Z", Down(Red.Darker(0.2f), Plum.Darker(0.5f)));
        p.Fill(Puff(0, -78, 74, 34, 14, d), Gold).With(Grounds.Specks(d, SKRect.Create(-64, -110, 128, 40), 26, 5), Lemon.Lighter(0.3f)).With(Star(-30, -92, 11, 8, 4), Red).With(Star(28, -96, 10, 7, 4), Teal);
        p.Part();
        p.Fill(Poly(-78, -74, 78, -74, 72, 2, -72, 2), timber).Lines("M-80-48H80M-80-24H80", timber.Darker(0.35f), 2).Lines("M-80-71H80M-54-70L-50 2M54-70L50 2", Gold, 12).Shade(0.14f);
        p.Fill(Box(-13, -68, 26, 32, 7), Lemon).With(Circle(0, -56, 4.5f) | Box(-2, -56, 4, 13), Ink);
        // i * (8 - i) is 0 at both ends and 16 in the middle, so the string hangs from y = -78
        // down to -38 and back.
        p.Fill(Many(9, i => Circle(18 + i * 3.6f, -78 + i * (8 - i) * 2.5f, 4.2f)), White);
        p.Fill(Many(4, i => Oval(-96 + i * 13, 2 - i % 2 * 6, 11, 5)), Gold).Shine(0.2f);
        p.Halo(0, -100, 100);
    }
}
