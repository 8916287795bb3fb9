/*
 * Draws the trestles, then the bare wing at full length, then a shorter fabric cover over its left
 * part.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A new wing on trestles, its ribs half covered with stretched fabric, about 400 long.</summary>
internal sealed class WingFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fabric = d.Pick(Lemon, Cream.Darker(0.05f), Peach, Mint);
        p.Shadow(200);
        p.Stroke("M-150 0L-130-90M-110 0L-130-90M110 0L130-90M150 0L130-90", Wood.Darker(0.2f), 8);
        p.Fill(Box(-200, -110, 400, 26, 12), Wood).Lines(Many(16, i => Line(-190 + i * 25, -110, -190 + i * 25, -84)), Bark, 4).Shade(0.2f);
        // These lines repeat the first nine of the sixteen ribs at the same pitch of 25, ending at
        // x 10, inside the fabric's edge at 20.
        p.Fill(Box(-200, -112, 220, 30, 12), fabric).Lines(Many(9, i => Line(-190 + i * 25, -112, -190 + i * 25, -82)), fabric.Darker(0.1f), 2).Shade(0.25f).Shine(0.1f);
        p.Fill(Circle(-80, -97, 12), d.Pick(Red, Blue)).With(Circle(-80, -97, 6), White);
    }
}
