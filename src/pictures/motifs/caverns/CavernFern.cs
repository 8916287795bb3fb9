/*
 * Fans seven leaves out from the origin, a wide one alternating with a narrower, lighter one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of hart's-tongue and lady fern, grown green where daylight reaches the rock.</summary>
internal sealed class CavernFern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Green, Lime.Darker(0.1f), Forest.Lighter(0.2f));
        p.Shadow(70);
        for (var i = 0; i < 7; i++)
        {
            var a = -70 + i * 23 + d.Near(0, 6);
            // Angles are measured from upright, so sine gives x and minus cosine gives y: 0
            // degrees points to 0, -170. Before the random nudge they run from -70 to 68.
            var (x, y) = (MathF.Sin(a * MathF.PI / 180) * 150, -MathF.Cos(a * MathF.PI / 180) * 170);
            p.Fill(Leaf(0, 0, x, y, i % 2 == 0 ? 34 : 22, d.Near(0, 20)), i % 2 == 0 ? green : green.Lighter(0.2f)).Lines(Line(0, 0, x * 0.9f, y * 0.9f), green.Darker(0.3f), 2).Shade(0.2f);
        }
    }
}
