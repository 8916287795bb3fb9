/*
 * Draws the trunk, then seven leaves from its crown at 0, -300, and last the fruit stalk, bunch
 * and bud so that they hang in front. Dice jitter each leaf's angle, which runs from about -80 to
 * 82.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A banana plant with broad torn leaves arching from its trunk, a hanging bunch and a purple flower bud.</summary>
internal sealed class RainhouseBanana : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Green, Lime.Darker(0.1f), Green.Mix(Teal, 0.2f));
        p.Shadow(80);
        p.Fill("M-24 0C-20-100-18-200-12-300H12C18-200 20-100 24 0Z", Lime.Darker(0.3f)).Lines(Many(5, i => Curve(-20, -40 - i * 50, 0, -50 - i * 50, 20, -40 - i * 50)), Bark.Alpha(0.4f), 3).Round();
        for (var i = 0; i < 7; i++)
        {
            var angle = -80 + i * 27f + d.Near(0, 6);
            var tip = Polar(0, -300, 220 - Math.Abs(i - 3) * 14, angle);
            // Lowering the tip by 60 makes the leaf droop. The midrib and tears repeat the same
            // offset and must change with it.
            var blade = Leaf(0, -300, tip[0], tip[1] + 60, 70, (i - 3) * -6);
            p.Fill(blade, i % 2 == 0 ? leaf : leaf.Lighter(0.1f)).Lines(Line(0, -300, tip[0], tip[1] + 60), leaf.Lighter(0.35f), 4)
                .Lines(Many(6, j => Line(float.Lerp(0, tip[0], 0.2f + j * 0.13f), float.Lerp(-300, tip[1] + 60, 0.2f + j * 0.13f), float.Lerp(0, tip[0], 0.25f + j * 0.13f) + 30, float.Lerp(-300, tip[1] + 60, 0.25f + j * 0.13f) + 30)), leaf.Darker(0.25f), 2).Shade(0.2f);
        }

        p.Stroke("M8-290C40-270 50-230 44-190", Lime.Darker(0.3f), 6);
        // Four rows of three: i = 4 runs from 40, -254 up to 60, -274.
        p.Fill(Many(12, i => Leaf(30 + i % 3 * 10, -270 + i / 3 * 16, 50 + i % 3 * 10, -290 + i / 3 * 16, 6)), d.Pick(Lime, Lemon, Gold)).Model();
        p.Fill(Oval(44, -176, 14, 22), Plum).Shade(0.3f);
    }
}
