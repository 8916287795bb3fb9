/*
 * Raises the wall to -84, the same height and width that Battlements receives, so these must
 * change together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CurtainWall(Colour stone) : Motif
{
    public override void Draw(Pen p)
    {
        p.Ashlar(Box(-90, -84, 180, 84), stone.Darker(0.1f)).Cast(Box(-90, -84, 180, 12)).Cast(Box(-90, -8, 180, 8), 0.15f);
        p.Battlements(-84, 180, stone.Darker(0.06f));
        p.Hanging(-24, -72, 0.7f);
        p.Hanging(24, -72, 0.7f);
    }
}
