/*
 * Lays four rows of 6, 5, 4 and 3 bars on the bearers, then ties and caps them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Steel bars for reinforcing concrete, tied in a bundle on two bearers, with capped ends.</summary>
internal sealed class RebarBundle : Motif
{
    public override void Draw(Pen p)
    {
        var cap = p.Dice.Pick(Crew.Safety, Red, Lemon, Green);
        p.Shadow(110);
        p.Fill(Box(-80, -16, 26, 16, 2) | Box(54, -16, 26, 16, 2), Wood).Shade(0.2f);
        for (var row = 0; row < 4; row++)
        {
            p.Stroke(Many(6 - row, i => Line(-116 + row * 4, -20 - row * 9 - i % 2, 116 - row * 6, -20 - row * 9 - i % 2 - i * 0.5f)), Brick.Darker(0.35f).Mix(Slate, 0.4f), 4.4f);
        }

        p.Stroke(Many(Line(-40, -12, -40, -58), Line(40, -12, 40, -58)), Ink, 3);
        // Even i caps the left end and odd i the right, with i / 2 as the row: i = 5 gives (108,
        // -38), level with row 2.
        p.Fill(Many(8, i => Circle(i % 2 == 0 ? -118 + i / 2 * 3 : 118 - i / 2 * 5, -20 - i / 2 * 9, 5)), cap);
    }
}
