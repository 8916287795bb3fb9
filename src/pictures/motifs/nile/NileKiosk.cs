/*
 * Builds the kiosk about x = 0 on a ground line at y = 0, with height running to negative y. It
 * paints plinth, dark interior, columns, cloth and lintel in that order, so the cloth hangs before
 * the columns.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little open garden kiosk of four flowered columns under a lintel, its shade hung with a striped curtain.</summary>
internal sealed class NileKiosk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, paint, cloth) = (d.Pick(NileKit.Sandstone, NileKit.Limestone.Mix(NileKit.Ochre, 0.4f)), d.Pick(NileKit.Lapis, NileKit.Turquoise), d.Pick(Coral, Gold, Teal));
        p.Shadow(220);
        p.Fill(Box(-230, -40, 460, 40, 4), stone.Darker(0.15f)).Shade(0.2f);
        p.Fill(Box(-190, -330, 380, 20), Ink.Lighter(0.3f).Alpha(0.5f));
        for (var i = 0; i < 4; i++)
        {
            // Columns centre on x = -180, -60, 60 and 180, so the row stays symmetric; each flares
            // to a capital ending at y = -370, exactly where the lintel's underside sits.
            var x = -180 + i * 120f;
            p.Fill(Box(x - 20, -320, 40, 280) | Svg($"M{x - 20}-320Q{x - 46}-350 {x - 40}-370H{x + 40}Q{x + 46}-350 {x + 20}-320Z"), stone).With(Many(2, k => Box(x - 20, -120 - k * 100, 40, 10)), paint).Round(0.3f);
        }

        p.Fill(Svg("M-200-310Q-100-250 0-310Q100-250 200-310V-300Q100-230 0-290Q-100-230-200-300Z"), cloth).Shade(0.2f);
        p.Fill(Box(-240, -430, 480, 60, 4), stone.Lighter(0.05f)).With(Box(-240, -396, 480, 10), paint).With(Many(12, i => Circle(-220 + i * 40, -414, 7)), Gold).Shade(0.25f);
    }
}
