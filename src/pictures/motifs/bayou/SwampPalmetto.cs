/*
 * Fans out five stalks from one root at (0, -10) and opens a fan of leaves at the tip of each.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low dwarf palmetto: stiff green fans on short stalks, spread wide.</summary>
internal sealed class SwampPalmetto : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = p.Foliage().Mix(Teal, 0.25f);
        p.Shadow(90);
        foreach (var (angle, length) in new[] { (-70f, 110f), (-35f, 140f), (0f, 120f), (35f, 150f), (72f, 100f) })
        {
            var tip = Polar(0, -10, length, angle);
            p.Stroke(Line(0, -10, tip[0], tip[1]), green.Darker(0.25f), 5);
            // Nine leaves 16 degrees apart spread 64 to either side of the stalk's angle; i = 4
            // keeps that angle, and at 0 points straight up.
            var fan = Many(9, i => Leaf(tip[0], tip[1], tip[0] + (float)Math.Sin((angle + (i - 4) * 16) * Math.PI / 180) * 70, tip[1] - (float)Math.Cos((angle + (i - 4) * 16) * Math.PI / 180) * 70, 7));
            p.Fill(fan, green.Lighter(d.Between(0, 0.15f))).Shade(0.25f);
        }
    }
}
