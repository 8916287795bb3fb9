/*
 * Builds the tower in two stages, with the lower legs and footing before p.Part and the
 * cross-beams and upper legs after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tower of a suspension bridge. Its saddle is 290 above the water.</summary>
internal sealed class BridgePylon(Colour? paint = null) : Motif
{
    public override void Draw(Pen p)
    {
        var steel = paint ?? Coral;
        p.Stroke("M-22-20L22-58M22-20L-22-58", steel.Darker(), 5);
        p.Both(() => p.Fill("M17-12V-150H34V-100H36V-12Z", steel).Lines("M26-150V0", steel.Darker(), 1.4f).Round());
        p.Fill(Box(-46, -18, 92, 19, 5), Slate.Lighter(0.2f)).Round();
        p.Waterline(52);
        p.Part();
        for (var i = 0; i < 3; i++)
        {
            // Beams sit 56 apart, from -284 down to -172, and their ribs repeat the same step.
            p.Fill(Svg("M-20 0H20V24Q18 15 10 15H-10Q-18 15-20 24Z").Moved(0, -284 + i * 56), steel.Darker(0.14f)).Lines(Many(5, j => Line(j * 6 - 12, -281 + i * 56, j * 6 - 12, -273 + i * 56)), steel.Lighter(), 1.6f);
        }

        // The upper legs reach down to -149, one unit past the lower legs' top at -150, so no gap
        // shows.
        p.Both(() => p.Fill("M17-149V-292H21V-298H26V-292H30V-230H32V-149Z", steel).Lines("M24-290V-149", steel.Darker(), 1.4f).Round());
        p.LightBulbs(2, 2.4f, i => [i * 47 - 23.5f, -300]);
    }
}
