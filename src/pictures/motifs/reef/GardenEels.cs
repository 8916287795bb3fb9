/*
 * Plants a row of eels, each on its own spine with its burrow painted behind it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A colony of slender eels, each rising from its burrow in the sand and bowing to the current.</summary>
internal sealed class GardenEels : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, spots) = d.Pick<(Colour, Colour)>((0xF2EAD8, Ink), (0xF4A64A, White), (0xF7D36A, Navy));
        var count = d.Count(4, 6);
        for (var i = 0; i < count; i++)
        {
            // Subtracting half of count - 1 centres the row: five eels stand at -80, -40, 0, 40
            // and 80 before the jitter.
            var (x, tall) = ((i - (count - 1) / 2f) * 40 + d.Near(0, 8), d.Between(110, 180));
            var bow = d.Between(16, 28);
            // The spine starts below ground at y 6, peaks at -tall and drops 12 again, which bows
            // the head.
            var eel = new Backbone(x, 6, x - 4, -tall * 0.4f, x + bow * 0.3f, -tall * 0.8f, x + bow, -tall, x + bow * 1.6f, -tall + 12);
            p.Fill(Oval(x, 4, 14, 5), Bark.Alpha(0.5f));
            p.Fill(eel.Flesh(12, 13, 12, 11, 8), skin).With(Many(9, j => eel.Carry(Circle(0, 0, 2.6f), 0.08f + j * 0.09f)), spots.Alpha(0.8f)).Shade(0.25f);
            var head = Polar(x + bow * 1.6f, -tall + 12, 0, 0);
            p.Fill(Circle(x + bow * 1.2f, -tall + 2, 2.6f), Ink);
            p.Fill(Circle(head[0], head[1], 1.5f), skin.Darker(0.4f));
        }
    }
}
