/*
 * Builds the fountain from basin to pillar to bowl, adds the spouts and the pool, and leaves the
 * falling jets to a separate finale block.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The marble fountain of the square: a carved basin, a pillar with lion spouts, and water splashing in the finished picture.</summary>
internal sealed class AegeanFountain : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, tile) = (IslandTouches.Marble.Mix(IslandTouches.Ochre, 0.2f), d.Pick(IslandTouches.Cobalt, IslandTouches.Aegean, Teal));
        p.Shadow(160);
        // Stars share the panels' step of 56 and start 20 further right, half a panel's width, so
        // each one sits in the middle of its tile.
        p.Fill(Box(-150, -90, 300, 90, 12), stone).With(Many(5, i => Box(-130 + i * 56, -70, 40, 50, 6)), tile).With(Many(5, i => Star(-110 + i * 56, -45, 12, 5, 4)), White).Round(0.3f);
        p.Fill(Box(-160, -104, 320, 20, 8), stone.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Box(-30, -250, 60, 150, 8), stone).With(Many(3, i => Box(-30, -230 + i * 40, 60, 6)), stone.Darker(0.2f)).Round();
        p.Fill(Oval(0, -260, 60, 16), stone.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Svg("M-20-260Q0-320 20-260Z"), stone).Shade(0.3f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The factor of -1 or 1 puts a spout on either edge of the pillar, at x = -30 and 30,
            // where the jets below begin.
            p.Fill(Circle(side * 30, -190, 12), Gold.Mix(Wood, 0.3f)).Model();
        }

        p.Fill(Oval(0, -100, 140, 12), Azure.Lighter(0.2f));
        // Only the stroke inside this block belongs to the finale; the pool above it is drawn with
        // the ordinary picture.
        using (p.Finale(Movement.Twinkle))
        {
            p.Stroke("M-30-190Q-70-180-80-104M30-190Q70-180 80-104", Azure.Lighter(0.4f).Exact.Alpha(0.85f), 6);
        }
    }
}
