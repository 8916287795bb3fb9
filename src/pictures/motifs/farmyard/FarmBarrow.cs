/*
 * Paints the legs and one of three loads, then the tray over the load's lower part, then handle
 * and wheel. The load must come before the tray, or it would seem to hang in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wheelbarrow, facing right, loaded with apples, pumpkins or straw.</summary>
internal sealed class FarmBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Red, Teal, Green, Blue, Orange));
        p.Shadow(96);
        p.Stroke("M-60-52L-96-30M-50-40L-64 0", Bark.Darker(0.1f), 7);
        switch (d.Count(0, 2))
        {
            case 0:
                // Seven apples run from x -54 to 48, alternating between y -92 and -102, so the
                // heap looks uneven.
                p.Fill(Many(7, i => Circle(-54 + i * 17, -92 - i % 2 * 10, 14)), d.Pick(Red, Gold, Lime)).Model();
                break;
            case 1:
                p.Fill(Oval(-30, -96, 34, 26) | Oval(24, -100, 30, 24), Orange).Lines("M-30-120v48M24-122v44", Orange.Darker(0.2f), 3).Model();
                break;
            // Catches every other count, so a load is always drawn.
            default:
                p.Fill(Puff(-6, -100, 66, 26, 9, d), Straw).Lines(Many(9, i => Line(-60 + i * 14, -84, -50 + i * 14, -116)), Gold.Darker(0.2f), 2).Shade(0.15f);
                break;
        }

        p.Fill("M-84-92H70L44-44H-64Z", paint).Lines("M-80-84H66", paint.Lighter(0.3f), 4).Shade(0.15f);
        p.Stroke("M-64-52L-120-66", Wood.Darker(0.2f), 8);
        p.Fill(Circle(44, -26, 26), Ink.Lighter(0.1f)).With(Circle(44, -26, 11), Steel).Round();
    }
}
