/*
 * Draws a footbridge from the supports up: posts, planked deck, railing, then the snow and end
 * caps.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An arched footbridge of weathered timber with a red-capped rail and snow along it.</summary>
internal sealed class OnsenBridge : Motif
{
    public override void Draw(Pen p)
    {
        var (wood, red) = (OnsenTouches.Cedar, OnsenTouches.Vermilion);
        p.Fill(Box(-190, -70, 24, 70, 4) | Box(166, -70, 24, 70, 4) | Box(-100, -110, 20, 110, 4) | Box(80, -110, 20, 110, 4), wood.Darker(0.3f));
        var deck = Svg("M-220-40Q0-180 220-40L220-14Q0-150-220-14Z");
        p.Fill(deck, wood).Lines(Many(14, i => Line(-200 + i * 30, -120, -200 + i * 30, 0)), wood.Darker(0.3f), 2).Shade(0.2f);
        var rail = Svg("M-210-100Q0-240 210-100");
        // Both ends of a post use the same sine, so each is 60 tall while the row arches: the
        // first top is near y -97, the middle one near -159.
        p.Stroke(Many(9, i => Line(-180 + i * 45, -90 - 70 * MathF.Sin(MathF.PI * (i + 0.3f) / 9.5f), -180 + i * 45, -30 - 70 * MathF.Sin(MathF.PI * (i + 0.3f) / 9.5f))), red, 8);
        p.Stroke(rail, red, 12);
        // Thickened by the rail's stroke width, so the snow follows its painted edge.
        p.SnowCap(rail.Thick(12), 6);
        p.Fill(Circle(-210, -104, 12) | Circle(210, -104, 12), Gold).Model();
    }
}
