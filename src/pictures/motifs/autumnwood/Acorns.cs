/*
 * Sets a lobed leaf behind a row of two or three nuts, each drawn in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sprig of oak with two or three acorns in their cups.</summary>
internal sealed class Acorns : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Orange, Gold, Brick, Lime.Darker(0.1f));
        p.Shadow(60);
        var oak = Svg("M0 0C-14-10-30-8-34-24C-22-28-28-40-40-50C-24-58-22-70-30-84C-14-84-10-96-4-110C2-96 14-88 26-90C22-74 28-62 40-58C30-48 24-36 34-26C26-14 12-12 0 0Z");
        p.Fill(oak.Turned(-30).Moved(-20, -30), leaf).Lines(Line(-20, -30, 20, -118), leaf.Darker(0.25f), 3).Shade(0.15f);
        var count = d.Count(2, 3);
        for (var i = 0; i < count; i++)
        {
            // Two nuts stand at x -8 and 36, three at -22, 22 and 66; odd ones sit 20 higher. The
            // frame closes at the end of each turn of the loop, so offsets don't add up.
            using var nut = p.At(20 + i * 44 - count * 14, -16 - i % 2 * 20, d.Near(0, 14));
            p.Fill(Oval(0, -34, 24, 32), Down(Wood.Lighter(0.3f), Wood, Bark)).Shine();
            // The cup goes on after the nut to cover its top.
            p.Fill(Svg("M-28-50Q-28-82 0-82Q28-82 28-50Q0-40-28-50Z"), Bark.Mix(Straw, 0.2f)).Lines(Many(4, j => Line(-24, -74 + j * 7, 24, -74 + j * 7)), Bark.Darker(0.2f), 2).Round();
            p.Stroke("M0-82V-94", Bark, 5);
        }
    }
}
