/*
 * Draws a wrecked sailing ship leaning in the sand. Rigging, mast and torn sail come first, then
 * the stern cabin, then the hull with its planks, gun ports and breach, and last the weed. The
 * clip and the tilt both stay in force until Draw returns, so they shape every part.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Shipwreck : Motif
{
    public override void Draw(Pen p)
    {
        var (timber, trim) = (Wood.Darker(0.1f), p.Dice.Pick(Teal, Red, Navy));
        // The clip is set before the tilt, so the sand line stays nearly level while the ship
        // leans, and whatever dips below it is cut away.
        using var sand = p.Clip(Blob(-150, -4, -60, 3, 40, 4, 150, -4, 170, -260, -170, -260));
        using var list = p.At(0, 6, -9);
        p.Stroke("M8-176L-58-62M8-176L104-72", Straw.Darker(0.2f), 1);
        p.Fill(Poly(4, -40, 5, -190, 8, -184, 11, -193, 13, -40), Bark).Round();
        // The circle and the oval are cut out of the sail as holes, in addition to its ragged hem.
        p.Fill(Svg("M-32-150L50-156Q60-126 50-98L42-112L34-92L24-108L12-88L4-104L-8-94L-14-108L-28-90Q-22-120-32-150Z") - Circle(28, -130, 6) - Oval(-10, -124, 3, 5), Down(Cream, Mint))
            .With(Many(3, i => Box(-20 + i * 26, -160, 12, 80)), trim.Alpha(0.55f)).Shade(0.12f);
        p.Stroke("M-38-150L56-157", Bark, 4);
        p.Fill(Poly(-4, -178, 20, -178, 17, -165, -1, -165), timber).Round();

        p.Part();
        p.Fill(Poly(-104, -96, -46, -90, -44, -40, -96, -40), timber).With(Box(-110, -84, 70, 24), trim).Lines("M-106-85H-40M-106-59H-40", Gold, 2).Shade(0.1f);
        p.Stroke("M-104-106L-46-100M-102-105V-96M-91-104V-95M-80-103V-94M-69-102V-92M-58-101V-91M-47-100V-90", Bark, 2.6f);
        for (var i = 0; i < 3; i++)
        {
            p.Window(Arch(-94 + i * 16, -79, 9, 15), Gold);
        }

        p.Part();
        p.Fill(Poly(54, -46, 56, -104, 59, -96, 62, -108, 64, -46), Bark).Round();
        p.Stroke("M92-62L128-84", Bark, 4.5f);
        // The gun ports dip and then rise with the planking: their y is -39.5 at i = 0, -35.7 at i
        // = 2 and -47.25 at i = 5. The gold and dark circles repeat the same centre formula, and
        // changing one alone would push the openings off their rings. The breach comes after
        // planks and ports so that it covers them, and the bare ribs then cross it.
        p.Fill("M-100-54Q-20-36 60-52L104-68C102-30 86-2 60 12H-70Q-96-10-100-54Z", Down(timber.Lighter(0.15f), timber.Darker(0.3f)))
            .Lines(Many(6, i => Svg("M-104-34Q0-14 106-48").Moved(0, i * 9)), Bark.Darker(), 1)
            .Lines("M-102-45Q-10-24 106-58", trim, 12).Lines("M-102-53Q-20-35 60-51L104-67", Gold.Darker(0.1f), 4)
            .With(Many(6, i => Circle(-70 + i * 27, -39.5f + i * (4.2f - i * 1.15f), 5)), Gold).With(Many(6, i => Circle(-70 + i * 27, -39.5f + i * (4.2f - i * 1.15f), 3.3f)), Ink)
            .With(Poly(6, 14, 2, -6, 14, -8, 10, -18, 28, -20, 30, -27, 48, -26, 44, -17, 60, -16, 52, -6, 60, 0, 52, 14), Ink.Darker(0.3f))
            .Lines("M22-19Q20-4 24 10M40-25Q40-6 38 10", Bark, 2.6f)
            .With(Grounds.Specks(p.Dice, SKRect.Create(-92, -24, 50, 22), 16, 1.8f), Mint).Shade(0.12f);
        // Integer division by 4 splits the weed into two clumps 128 apart, the second rooted 8
        // higher. For i = 5 the root is at x = -86 + 25 + 128 = 67, y = -50 + 1 - 8 = -57.
        p.Fill(Many(8, i => Leaf(-86 + i * 5 + i / 4 * 128, -50 + i % 4 - i / 4 * 8, -84 + i * 5 + i / 4 * 128, p.Dice.Between(-36, -18), 5, 1.5f)), Green);
        p.Breath(-20, -56, 2.6f);
    }
}
