/*
 * Paints a post and three differently coloured hoops leaning on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Bright hoops leaning on a stand, for the tumblers and the dogs.</summary>
internal sealed class HoopStack : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Coral, Gold, Teal, Violet, Azure, Lime);
        p.Shadow(70);
        p.Stroke(Line(-50, 0, -50, -200), Wood.Darker(0.2f), 8);
        // Each hoop shifts 18 to the right, shrinks by 6 in both radii and turns 6 degrees
        // further, so the earlier ones still show behind it.
        for (var i = 0; i < 3; i++)
        {
            p.Stroke(Oval(-10 + i * 18, -84 - i * 6, 72 - i * 6, 80 - i * 6).Turned(-8 + i * 6, -10 + i * 18, -84), paints[i], 11).Lines(Many(10, j => Line(-120, -200 + j * 24, 120, -170 + j * 24)), White.Alpha(0.7f), 4);
        }
    }
}
