/*
 * Sets five crystals in a fan over a dark rock, which is painted first on the stand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of clear and rosy quartz points on a round black stand.</summary>
internal sealed class QuartzCluster : Motif
{
    public override void Draw(Pen p)
    {
        var tint = p.Dice.Pick(Pink, Azure, Mint);
        p.Shadow(80);
        p.Fill(Oval(0, -14, 80, 16) | Box(-70, -30, 140, 20, 6), Ink.Lighter(0.1f)).Shine(0.2f);
        p.Fill(Blob(-80, -30, -60, -60, 60, -64, 80, -30), Steel.Darker(0.2f)).Shade(0.3f);
        var point = Svg("M-18 0V-120L0-150L18-120V0Z");
        // The scale cycles through 0.7, 0.9 and 1.1, so the crystals differ in height, while tilt
        // and position both run from -40 to 40.
        var shards = Many(5, i => point.Scaled(0.7f + i % 3 * 0.2f).Turned(-40 + i * 20).Moved(-40 + i * 20, -40));
        // The highlights repeat the crystals' scale, turn and move, so that each stays on its own
        // crystal.
        p.Fill(shards, Across(tint.Lighter(0.5f), tint)).Lines(Many(5, i => Line(0, -10, 0, -130).Scaled(0.7f + i % 3 * 0.2f).Turned(-40 + i * 20).Moved(-40 + i * 20, -40)), White.Alpha(0.7f), 3).Shade(0.2f);
    }
}
