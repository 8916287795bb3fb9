/*
 * Draws the ground shadow level, then tilts the pen once for the drum, jingles and ribbons, so
 * they lean as one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tambourine with its jingles and ribbons, leaning on its rim.</summary>
internal sealed class Tambourine : Motif
{
    public override void Draw(Pen p)
    {
        var (rim, ribbon) = (p.Dice.Pick(Red, Teal, Navy, Plum), p.Dice.Pick(Gold, Pink, Lime, Azure));
        p.Shadow(70);
        using var lean = p.At(0, -86, p.Dice.Near(-12, 6));
        p.Fill(Oval(0, 0, 84, 80), rim).With(Oval(-3, -2, 70, 66), Cream.Mix(Straw, 0.3f)).With(Star(-3, -2, 34, 16, 8), ribbon.Alpha(0.7f)).Shade(0.14f).Shine(0.05f);
        // Jingles sit every 60 degrees at radius 78, turned about their own centres: i = 2 sits at
        // 120 and turns by 210. The slits run from radius 72 to 84, through those centres.
        p.Fill(Many(6, i => Oval(Polar(0, 0, 78, i * 60)[0], Polar(0, 0, 78, i * 60)[1], 13, 8).Turned(i * 60 + 90, Polar(0, 0, 78, i * 60)[0], Polar(0, 0, 78, i * 60)[1])), Gold).Lines(Many(6, i => Line(Polar(0, 0, 72, i * 60)[0], Polar(0, 0, 72, i * 60)[1], Polar(0, 0, 84, i * 60)[0], Polar(0, 0, 84, i * 60)[1])), Orange.Darker(0.2f), 2).Model();
        p.Stroke(Curve(60, 50, 96, 80, 84, 120) | Curve(66, 44, 112, 60, 118, 96), ribbon, 8);
    }
}
