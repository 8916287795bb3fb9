/*
 * Draws eleven blades, rooted 12 apart from -60 to 60 and alternating in shade, and then two
 * cattails in front of them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of tall sawgrass and cattails, with a brown cattail head or two.</summary>
internal sealed class BayouSawgrass : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = p.Palette.Grass.Mix(BayouKit.Olive, 0.5f);
        p.Shadow(60);
        for (var i = 0; i < 11; i++)
        {
            var x = -60 + i * 12;
            var (tipX, tipY) = (x + d.Near(0, 40), -d.Between(120, 200));
            p.Fill(Leaf(x, 0, tipX, tipY, 7, d.Near(0, 6)), (i % 2 == 0 ? green : green.Darker(0.2f)));
        }

        foreach (var x in new[] { -20f, 26f })
        {
            // Up is negative, so a top of -200 puts the brown head from -190 to -140 and leaves 10
            // of stem showing above it.
            var top = -d.Between(180, 220);
            p.Stroke(Line(x, 0, x + 4, top), green.Darker(0.3f), 4);
            p.Fill(Box(x - 8, top + 10, 18, 50, 9), Bark.Mix(Wood, 0.3f)).Round();
        }
    }
}
