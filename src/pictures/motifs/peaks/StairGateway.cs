/*
 * Paints posts, footings, beams and name board, then lays the roofs over the beams with
 * PeakTouches.Roof.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ceremonial gateway of three bays, red posts under tiled caps, that opens onto the mountain stair.</summary>
internal sealed class StairGateway : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (post, tile) = (d.Pick(PeakTouches.Lacquer, Red), d.Pick(PeakTouches.Jade, PeakTouches.Tile, Gold.Darker(0.15f)));
        p.Shadow(150);
        // Four posts 94 apart, starting at x = -150, -56, 38 and 132, leave three bays. Footings
        // start 6 further left and are 12 wider, which keeps them centred.
        p.Fill(Many(4, i => Box(-150 + i * 94, -220, 18, 220)), post).Round(0.3f);
        p.Fill(Many(4, i => Box(-156 + i * 94, -30, 30, 30, 4)), Slate.Lighter(0.4f)).Shade();
        p.Fill(Box(-170, -230, 340, 22) | Box(-110, -170, 220, 16), post.Darker(0.15f)).With(Many(16, i => Box(-166 + i * 21, -226, 14, 12, 3)), Gold.Alpha(0.8f));
        p.Fill(Box(-40, -206, 80, 34, 4), Navy).With(Box(-34, -200, 68, 22, 3), Gold.Darker(0.1f));
        p.Roof(0, -230, 200, 50, tile);
        // The side roofs come after the middle one because their inner tips overlap its eaves.
        p.Roof(-120, -226, 110, 36, tile);
        p.Roof(120, -226, 110, 36, tile);
    }
}
