/*
 * Draws the legs and seat once, then adds one of three backs by a dice count. Each back's panel or
 * spindles end at y -120, the seat's top edge, so a new style should do the same.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little painted chair, its back rounded, spindled or cut out in a heart.</summary>
internal sealed class TinyChair : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Teal, Coral, Gold, Blue, Green, Violet));
        p.Shadow(70);
        p.Stroke("M-50 0V-110M50 0V-110M-30 0V-100M30 0V-100", paint.Darker(0.15f), 9);
        p.Fill(Box(-60, -120, 120, 20, 6), paint).Shade(0.2f);
        switch (d.Count(0, 2))
        {
            case 0:
                p.Fill(Box(-56, -240, 112, 120, 40), paint).With(Box(-40, -224, 80, 70, 30), paint.Lighter(0.3f)).Shade(0.15f);
                break;
            case 1:
                // The spindles start at x -50, -20, 10 and 40, leaving even gaps of 20.
                p.Fill(Box(-60, -250, 120, 24, 8) | Many(4, i => Box(-50 + i * 30, -230, 10, 110)), paint).Shade(0.15f);
                break;
            default:
                p.Fill(Box(-56, -230, 112, 110, 12) - Svg("M0-150C-40-180-36-214-14-214Q0-214 0-198Q0-214 14-214C36-214 40-180 0-150Z"), paint).Shade(0.15f);
                break;
        }
    }
}
