/*
 * Layers a fan of twigs, side shoots and pale catkins in dice-jittered places, then lays the snow
 * last so that it buries the twig bases.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of shoreline willow, bare red twigs poking out of the snow.</summary>
internal sealed class ColdWillowScrub : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var twig = d.Pick(Brick, Red.Darker(0.1f), Plum, Bark.Lighter(0.2f));
        p.Shadow(80);
        // Leans run from -70 to 70 in steps of 14; without jitter i = 10 gives x 21, 56 and 84,
        // spreading as it climbs.
        p.Stroke(Many(11, i => { var a = -70 + i * 14f + d.Between(-5, 5); return Curve(a * 0.3f, 0, a * 0.8f, -60 - d.Between(0, 30), a * 1.2f, -110 - d.Between(0, 50)); }), twig, 4);
        p.Stroke(Many(8, _ => { var (x, y) = (d.Between(-70, 70), d.Between(-130, -60)); return Line(x, y, x + d.Between(-20, 20), y - 20); }), twig.Lighter(0.15f), 2.5f);
        p.Fill(Many(10, _ => Oval(d.Between(-70, 70), d.Between(-120, -50), 5, 7)), Cream.Mix(Steel, 0.2f));
        p.Fill(Puff(0, -6, 86, 18, 7, d), White).Shade(0.2f, 0.16f);
    }
}
