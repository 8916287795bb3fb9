/*
 * Draws a bough with a leaf at each side, hangs one closed outline from it, and strews that
 * outline with two dice-scattered layers of small turned ovals before setting five bees around it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swarm hanging from a branch in a great brown-gold beard of bees, a few still circling.</summary>
internal sealed class HangingSwarm : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Svg("M-110-200Q0-214 110-190"), Bark, 16).Round();
        p.Fill(Leaf(60, -196, 110, -240, 24, 6) | Leaf(-80, -204, -120, -250, 22, -6), Green).Shade(0.2f);
        var beard = Svg("M-50-200C-80-150-70-80-40-30C-20 0 20 0 40-30C70-80 80-150 50-200Z");
        p.Fill(beard, ApiaryTouches.Amber.Darker(0.3f)).With(Many(70, _ => Oval(d.Between(-60, 60), d.Between(-200, -10), 9, 6).Turned(d.Between(0, 180))), ApiaryTouches.Honey)
            .With(Many(50, _ => Oval(d.Between(-60, 60), d.Between(-200, -10), 7, 4).Turned(d.Between(0, 180))), ApiaryTouches.Fuzz).Model();
        for (var i = 0; i < 5; i++)
        {
            // The side and the distance are drawn apart, so x falls in -100 to -70 or 70 to 100,
            // clear of the beard, which bulges to about 68 either way.
            p.MeadowBee(d.Pick(-1, 1) * d.Between(70, 100), d.Between(-180, -30), 26, d.Near(0, 20));
        }
    }
}
