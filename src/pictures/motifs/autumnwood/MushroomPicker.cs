/*
 * Dresses a walking figure in layers, with the stick behind one arm and the basket hung on the
 * other. The basket is another motif's Draw run on the same pen, so changes to MushroomBasket show
 * up here too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A granny in a headscarf and long coat, walking stick in one hand and a basket of mushrooms on her arm.</summary>
internal sealed class MushroomPicker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, coat, scarf) = (d.Pick(Costume.Skins), d.Pick(Forest, Brick, Navy, Plum), d.Pick(Red, Gold, Coral, Teal));
        p.Shadow(70);
        p.Stroke("M70-4L56-190", Bark, 7);
        p.StrideLegs(-40, Slate, Bark);
        p.Fill("M-34-200H34L52-40Q0-28-52-40Z", coat).With(Many(3, i => Circle(10, -176 + i * 32, 5)), Gold).With(Box(-52, -60, 104, 14), coat.Darker(0.2f)).Shade(0.18f).Shine(0.05f);
        p.Stroke("M28-186C50-170 56-170 58-170", coat, 15);
        // At this height the stick passes x 57, so the hand closes on it.
        p.Fill(Circle(58, -172, 9), skin);
        p.Stroke("M-28-186C-52-160-58-132-52-110", coat, 15);
        // The basket shrinks to 0.46 of its size; the block ends before the hand, which is placed
        // in the figure's own coordinates and lies on top.
        using (p.At(-56, -70, -8, 0.46f))
        {
            new MushroomBasket().Draw(p);
        }

        p.Fill(Circle(-52, -112, 9), skin);
        p.Fill(Box(-26, -214, 52, 18, 8), Cream);
        p.RosyFace(0, -240, skin, 27);
        p.Fill(Svg("M-34-230Q-38-282 0-284Q38-282 34-230Q26-262 0-262Q-26-262-34-230Z"), scarf).With(Many(5, i => Circle(-22 + i * 11, -270 + i % 2 * 6, 3)), Cream).Shade(0.15f);
        p.Fill(Svg("M-20-222L-6-210L-24-196Z"), scarf);
        // The bridge from -2 to 4 just joins the rims of the two lenses.
        p.Stroke(Circle(-10, -243, 8) | Circle(12, -243, 8) | Line(-2, -243, 4, -243), Slate, 2.5f);
    }
}
