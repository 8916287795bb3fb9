/*
 * Paints a tower whose height and half-width are random, with the roof and window placed from
 * those rolls so that they fit any size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slender tower under a spire or an onion dome.</summary>
internal sealed class SkyTower : Motif
{
    public override void Draw(Pen p)
    {
        var (tall, half, roof) = (p.Dice.Between(110, 140), p.Dice.Between(26, 34), p.Dice.Pick(Brights));
        p.Fill(Box(-half, -tall, half * 2, tall, 2), p.Dice.Pick(Pastels)).Lines("M-40-52H40M-40-4H40", Cream, 5).Round().Cast(Box(-40, -tall, 80, 9));
        p.Door(0, 0, 0.62f);
        p.Window(Arch(-8, 22 - tall, 16, 28));
        p.Part();
        // The roof is drawn for a half-width of 30 and scaled to the wall: 26 gives about 0.87 and
        // 34 about 1.13, so the eaves keep overhanging.
        using var eaves = p.At(0, -tall, scale: half / 30);
        p.Stroke("M0-70V-104", Gold, 2.2f);
        p.Fill("M1-104L26-97L1-90Z", Coral);
        p.Fill(Svg(p.Dice.Pick("M-42 2Q-12-30 0-82Q12-30 42 2Z", "M-30 2C-62-40-10-50 0-80C10-50 62-40 30 2Z")), roof).Lines("M0-80Q-22-30-16 2M0-80Q22-30 16 2", roof.Lighter(0.5f), 1.6f).Model();
        p.Fill(Box(-37, -2, 74, 6, 3), Gold).Shade();
    }
}
