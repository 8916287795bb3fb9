/*
 * Draws a side view of a crane truck from back to front, standing on y = 0 with negative y
 * upwards. The jib tip at (120, -380) fixes where the string and its load hang.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A yellow toy crane truck, its jib raised high and a hook on a string lifting a block.</summary>
internal sealed class PlayToyCrane : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Gold, Orange, Lemon.Darker(0.1f));
        p.Shadow(150);
        p.Fill(Box(-150, -90, 300, 60, 10), paint).Shade(0.2f);
        p.Fill(Box(60, -160, 90, 80, 12), paint.Darker(0.1f)).With(Box(76, -146, 56, 34, 6), Azure.Lighter(0.3f)).Shade(0.2f);
        // Each rung moves 26 across and 46 up, close to the jib's own slope of 280 up for 160
        // across, so the last rung, at i = 5, still lies on the jib.
        p.Fill(Line(-40, -100, 120, -380).Thick(20), paint.Darker(0.05f)).With(Many(6, i => Line(-30 + i * 26, -110 - i * 46, -10 + i * 26, -130 - i * 46).Thick(4)), Ink.Alpha(0.4f)).Shade(0.2f);
        p.Fill(Circle(-40, -100, 22), Ink.Lighter(0.2f)).Shade(0.2f);
        // Starts at the jib tip and ends just inside the block, whose top is -222 and whose middle
        // is x = 120, so tip, string and block must move together.
        p.Stroke(Line(120, -380, 120, -220), Ink, 3);
        p.Fill(Box(96, -222, 48, 48, 4), d.Pick(Red, Blue, Green)).Shade(0.2f);
        p.Fill(Many(3, i => Circle(-100 + i * 100, -28, 28)), Ink).With(Many(3, i => Circle(-100 + i * 100, -28, 10)), Steel).Shine(0.2f);
    }
}
