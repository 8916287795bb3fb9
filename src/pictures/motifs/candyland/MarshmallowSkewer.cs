/*
 * Draws the stick first, then four marshmallows up it in the first four of five shuffled colours,
 * so that no entry is used twice, and a gold star on the tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Marshmallows of three colours threaded on a tall stick, stuck in the ground.</summary>
internal sealed class MarshmallowSkewer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(30);
        p.Stroke(Line(0, 0, 0, -240), Confection.Caramel, 6);
        var colours = d.Shuffled(Confection.Bubblegum, Confection.Vanilla, Confection.Mint, Confection.Lemonade, Confection.Lavender);
        for (var i = 0; i < 4; i++)
        {
            // Steps of 46 against a height of 42 leave 4 between one box and the next.
            var y = -60 - i * 46f;
            var c = colours[i];
            p.Fill(Box(-30, y - 42, 60, 42, 14), Down(c, c.Darker(0.1f))).Shade(0.2f);
            p.Fill(Oval(0, y - 38, 28, 7), c.Lighter(0.25f));
        }

        p.Fill(Star(0, -262, 18, 8).Rounded(2), Gold).Model();
    }
}
