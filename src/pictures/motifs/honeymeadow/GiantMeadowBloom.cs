/*
 * Paints a flower of tree height in two stages: a stem and leaves common to all kinds, then a head
 * chosen by the kind given at construction. 1 is the poppy, 2 the borage star, 3 the dog rose, and
 * 0 or any other number the cosmos.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flower seen from a bee's height, as tall as a tree: a cosmos, a great poppy, a blue borage star, or a dog rose.</summary>
internal sealed class GiantMeadowBloom(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Curve(0, 0, d.Near(20, 20), -300, 0, -560), Green.Darker(0.15f), 22).Shine(0.2f);
        p.Fill(Leaf(0, -200, -170, -300, 60, -10) | Leaf(4, -320, 160, -400, 54, 10), Green).Lines("M0-200L-150-296M4-320L150-398", Green.Darker(0.2f), 4).Shade(0.2f);
        // Head shapes are measured from this point and tilt with it until the method ends;
        // anything for the stem belongs before it.
        using var head = p.At(0, -620, d.Near(0, 10));
        switch (kind)
        {
            case 1:
                p.Fill(Circle(-80, 0, 110) | Circle(80, 0, 110) | Circle(0, -70, 110), Red).With(Circle(0, -10, 60), Red.Darker(0.2f)).Shade(0.25f).Shine(0.1f);
                p.Fill(Circle(0, -10, 40), Ink).With(Many(8, i => Line(0, -10, 36 * MathF.Cos(i * 0.785f), -10 + 36 * MathF.Sin(i * 0.785f)).Thick(5)), Lime.Darker(0.3f));
                break;
            case 2:
                // Five petals stand a fifth of a turn apart; taking 1.57 points the first straight
                // up.
                p.Fill(Many(5, i => Leaf(0, 0, 170 * MathF.Cos(i * 1.2566f - 1.57f), 170 * MathF.Sin(i * 1.2566f - 1.57f), 80)), Blue.Lighter(0.1f)).Lines(Many(5, i => Line(0, 0, 120 * MathF.Cos(i * 1.2566f - 1.57f), 120 * MathF.Sin(i * 1.2566f - 1.57f))), Navy.Alpha(0.4f), 4).Shade(0.2f);
                // Starting at -1.2 instead of -1.57 sets the dark inner star about 21 degrees
                // round from the petals.
                p.Fill(Many(5, i => Leaf(0, 0, 50 * MathF.Cos(i * 1.2566f - 1.2f), 50 * MathF.Sin(i * 1.2566f - 1.2f), 18)), Ink).Shade(0.1f);
                p.Fill(Circle(0, 0, 16), White);
                break;
            case 3:
                p.Fill(Many(5, i => Circle(90 * MathF.Cos(i * 1.2566f - 1.57f), 90 * MathF.Sin(i * 1.2566f - 1.57f), 80)), Pink.Lighter(0.2f)).With(Circle(0, 0, 80), White.Alpha(0.6f)).Shade(0.2f);
                p.Fill(Circle(0, 0, 40), Lemon).With(Grounds.Specks(d, new SKRect(-40, -40, 40, 40), 30, 4), Gold.Darker(0.2f)).Model();
                break;
            default:
                // One petal, rooted at the origin, is repeated eight times at steps of 45 degrees.
                p.Fill(Many(8, i => Svg("M0 0C40-30 60-150 0-180C-60-150-40-30 0 0Z").Turned(i * 45)), d.Pick(Pink, Plum.Lighter(0.3f), Coral.Lighter(0.2f))).Lines(Many(8, i => Line(0, -40, 0, -150).Turned(i * 45)), White.Alpha(0.3f), 4).Shade(0.22f);
                p.Fill(Circle(0, 0, 44), Gold).With(Grounds.Specks(d, new SKRect(-40, -40, 40, 40), 30, 5), Orange).Model();
                break;
        }
    }
}
