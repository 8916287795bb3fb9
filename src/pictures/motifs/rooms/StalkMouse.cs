/*
 * Paints the stalks with their leaves and ears first, then the tail, then the mouse over them.
 * Everything shares one set of coordinates, so moving a stalk means moving the tail and paws that
 * hold it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A harvest mouse clinging to two wheat stalks, its tail wound round one of them, reaching for the ear.</summary>
internal sealed class StalkMouse : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange.Mix(Wood, 0.4f), Wood.Lighter(0.1f), Gold.Darker(0.25f));
        p.Stroke(Curve(0, 0, 6, -120, 10, -230, 26, -300), Gold.Darker(0.2f), 6);
        p.Stroke(Curve(30, 0, 22, -110, -6, -200, -30, -250), Lime.Mix(Gold, 0.5f), 5);
        p.Fill(Leaf(6, -120, 60, -150, 10, -6) | Leaf(20, -90, -40, -112, 9, 6), Lime.Mix(Gold, 0.6f)).Shade(0.2f);
        // The term i % 2 * 2 - 1 gives -1, then 1, so grains point left and right by turns: tips
        // at x 10, 42, 10 and so on, each 6 lower than the last.
        p.Fill(Many(8, i => Leaf(26, -300 + i * 6, 26 + (i % 2 * 2 - 1) * 16, -322 + i * 6, 7)), Gold).Shade(0.2f);
        p.Fill(Many(8, i => Leaf(-30, -250 + i * 6, -30 + (i % 2 * 2 - 1) * 15, -270 + i * 6, 7)), Gold.Mix(Straw, 0.4f)).Shade(0.2f);
        p.Stroke("M-2-150C-40-150-42-120-10-118Q6-118 8-126", Pink.Darker(0.15f), 4);
        p.Part();
        p.Fill(Blob(-18, -158, -8, -196, 20, -214, 42, -202, 40, -170, 12, -150), fur).With(Oval(24, -176, 12, 20).Turned(20, 24, -176), Cream).Shade(0.2f);
        p.Fill(Circle(26, -232, 22), fur).With(Circle(14, -248, 12), fur.Darker(0.15f)).With(Circle(14, -248, 7), Pink).With(Oval(36, -226, 8, 6), Cream).Shade(0.15f);
        p.Fill(Circle(46, -228, 4), Pink.Darker(0.2f));
        p.Eye(32, -236, 4.5f);
        // Paws come last so that they lie over both body and stalk.
        p.Stroke("M30-206Q40-214 38-226M8-160Q-4-150 4-136", fur.Darker(0.2f), 6);
    }
}
