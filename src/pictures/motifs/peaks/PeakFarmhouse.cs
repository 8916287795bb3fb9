/*
 * Draws one of two houses that share only the shadow and the roof tile colour; the stilt house
 * returns early, and the plaster house follows. In both, the roof goes on last, over the wall
 * tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A farmhouse of white plaster under a dark tiled roof, or a wooden house on stilts with a veranda.</summary>
internal sealed class PeakFarmhouse(bool stilts = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tile = d.Pick(PeakTouches.Tile, Slate, PeakTouches.Tile.Darker(0.2f));
        p.Shadow(130);
        if (stilts)
        {
            var wood = d.Pick(Wood, Wood.Darker(0.15f), Bark.Lighter(0.2f));
            p.Fill(Many(5, i => Box(-110 + i * 52, -70, 12, 70)), Bark).Round();
            // Parts overlap by two units to avoid gaps: the slab spans y -84 to -68, posts start
            // at -70 and walls end at -82.
            p.Fill(Box(-130, -84, 260, 16), wood.Darker(0.2f));
            p.Fill(Box(-100, -170, 200, 88), wood).Lines(Many(9, i => Line(-100 + i * 25, -170, -100 + i * 25, -82)), wood.Darker(0.25f), 2).Shade(0.2f);
            p.Window(Box(-70, -150, 40, 36));
            p.Fill(Box(20, -156, 40, 72, 4), Bark.Darker(0.3f));
            p.Stroke(Line(-130, -110, 130, -110), wood.Darker(0.3f), 5);
            // Balusters run from the rail at y -110 to the slab top at -84.
            p.Fill(Many(11, i => Box(-128 + i * 25, -110, 4, 26)), wood.Darker(0.3f));
            p.Roof(0, -168, 290, 80, tile);
            return;
        }

        var wall = d.Pick(PeakTouches.Plaster, PeakTouches.Plaster.Mix(Peach, 0.3f));
        p.Fill(Box(-130, -140, 260, 140), wall).With(Box(-130, -24, 260, 24), Slate.Lighter(0.3f)).Shade(0.2f);
        // Mirrored end walls rise to y -190, 50 above the main wall.
        p.Fill(Poly(-130, -140, -130, -190, -100, -180, -100, -140) | Poly(130, -140, 130, -190, 100, -180, 100, -140), wall.Darker(0.05f));
        p.Fill(Arch(-24, -96, 48, 96), Bark.Darker(0.2f)).With(Box(-24, -96, 48, 6), PeakTouches.Lacquer);
        p.Fill(Box(-30, -110, 8, 30) | Box(22, -110, 8, 30), PeakTouches.Lacquer);
        p.Window(Box(-104, -104, 44, 40), Wood);
        p.Window(Box(60, -104, 44, 40), Wood);
        p.Roof(0, -136, 300, 70, tile);
    }
}
