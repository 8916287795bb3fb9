/*
 * Paints stems, then one leafy puff strewn with random blossom taken from the pen's dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden wattle in flower: feathery green leaves smothered in gold puffballs.</summary>
internal sealed class WattleBush : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Curve(0, 0, -4, -40, -30, -80).Limb(8, 4) | Curve(0, -20, 30, -70).Limb(7, 3), Bark);
        // Blossom centres are kept to x -90..80 and y -170..-50, just inside the puff's reach of
        // 90 by 70 around (-10, -110).
        p.Fill(Puff(-10, -110, 90, 70, 10, d), Forest.Mix(OutbackTouches.GumLeaf, 0.5f))
            .With(Many(60, _ => Circle(d.Between(-90, 80), d.Between(-170, -50), d.Between(5, 9))), Gold.Mix(Lemon, 0.5f))
            .With(Many(30, _ => Circle(d.Between(-90, 80), d.Between(-170, -50), 4)), Lemon.Lighter(0.3f)).Shade(0.3f);
    }
}
