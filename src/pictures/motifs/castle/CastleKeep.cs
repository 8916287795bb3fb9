/*
 * Paints the rear turret and its spire first, then the broader front block as a new part that
 * hides the turret's foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CastleKeep(Colour stone, Colour tiles) : Motif
{
    public override void Draw(Pen p)
    {
        p.Ashlar(Box(-30, -226, 60, 90), stone).Round().Cast(Box(-40, -226, 80, 12));
        p.Window(Circle(0, -196, 12), Gold);
        p.Spire(-224, 44, 88, tiles);
        p.Part();
        p.Ashlar(Box(-66, -140, 132, 140), stone.Lighter(0.1f)).Round(0.25f).Cast(Box(-70, -140, 140, 13));
        p.Battlements(-140, 146, stone);
        for (var i = -1; i <= 1; i++)
        {
            // The middle window is 5 taller and starts 5 higher, so all three sills line up: -121
            // + 39 = -116 + 34 = -82.
            p.Window(Arch(i * 36 - 9, -116 - (i == 0 ? 5 : 0), 18, i == 0 ? 39 : 34), stone.Lighter(0.55f));
        }

        p.Fill(Box(-54, -78, 108, 6, 2), tiles).Shade();
        p.Fill(Arch(-17, -48, 34, 48), Bark).Lines("M0-48V0", Ink, 1.5f);
    }
}
