/*
 * Grows one random bush outline and reuses it to bound the flowers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spiny gorse bush all over yellow flowers.</summary>
internal sealed class Gorse : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        // The box ends at y 0 and cuts the puff flat at the ground.
        var bush = Puff(0, -70, 100, 70, 9, d) & Box(-120, -160, 240, 160);
        p.Fill(bush, Forest.Mix(Green, 0.3f)).Lines(Many(20, i => Line(d.Between(-80, 80), d.Between(-130, -10), d.Between(-90, 90), d.Between(-140, -10))), Forest.Darker(0.2f), 2).Shade(0.25f);
        // Flowers that straddle the edge are trimmed by the intersection.
        p.Fill(Many(40, i => Circle(d.Between(-86, 86), d.Between(-128, -16), d.Between(5, 9))) & bush, d.Pick(Lemon, Gold)).Shade(0.15f).Shine(0.1f);
    }
}
