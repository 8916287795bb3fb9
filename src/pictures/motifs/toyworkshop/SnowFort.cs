/*
 * Draws the flag first, so that the tower painted after it hides the foot of its pole. The wall is
 * one joined outline carrying two layers of block pattern, and the gate, banner and snowballs are
 * laid over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow fort of packed blocks with crenellations, a little flag and a stock of snowballs in its gate.</summary>
internal sealed class SnowFort : Motif
{
    /// <summary>
    /// Inside this class the name Blue means this shade, not the one that other motifs pick from.
    /// </summary>
    private static readonly Colour Packed = 0x9FD4F2, Blue = 0x5FA8DC;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(220);
        p.Stroke("M120-260V-390", Wood.Darker(0.2f), 6);
        p.Fill("M124-390L200-370L124-348Z", d.Pick(Red, WorkshopTouches.Holly, Gold)).With(Star(150, -370, 9, 4), Cream).Shade(0.2f);
        p.Part();
        // Joining the pieces lets one fill and one shading cover them all; they overlap slightly,
        // as the tower reaches 10 below the top of the wall, so no gap shows.
        var wall = Box(-220, -160, 440, 160) | Box(70, -260, 110, 110) | Many(5, i => Box(-214 + i * 58, -196, 40, 40)) | Many(3, i => Box(70 + i * 40, -290, 30, 34));
        p.Fill(wall, Packed)
            .With(Many(40, i => Box(-224 + i % 8 * 58 - i / 8 % 2 * 29, -160 + i / 8 * 32, 54, 28, 8)), Blue.Alpha(0.55f))
            .With(Many(12, i => Box(70 + i % 3 * 40 - i / 3 % 2 * 20, -260 + i / 3 * 30, 36, 26, 7)), Blue.Alpha(0.55f)).Shade(0.2f).Shine(0.04f);
        p.Fill(Arch(-60, -110, 100, 110), Down(Navy, Navy.Lighter(0.3f)));
        p.Fill(Box(-200, -150, 90, 50, 6), d.Pick(Red, WorkshopTouches.Holly)).With(Star(-155, -125, 16, 7), Gold).Shade(0.2f);
        p.Fill(Many(6, i => Circle(-40 + i % 3 * 26 + i / 3 * 13, -14 - i / 3 * 22, 13)), White).Shade(0.3f);
        p.SnowCap(Line(-220, -198, 220, -198) - Many(5, i => Box(-214 + i * 58, -210, 40, 30)), 6);
    }
}
