/*
 * Grows three toadstools from one table of position, height and radius, then lays moss across
 * their feet to hide where the stems end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of three spotted toadstools sprouting from the moss on a bough.</summary>
internal sealed class BoughToadstools : Motif
{
    public override void Draw(Pen p)
    {
        var cap = p.Dice.Pick(Red, Orange, Coral);
        p.Shadow(70);
        foreach (var (x, h, r) in new[] { (-40f, 70f, 36f), (20f, 110f, 46f), (66f, 50f, 26f) })
        {
            p.Fill(Box(x - r * 0.25f, -h, r * 0.5f, h, 6), Cream.Darker(0.05f)).Round();
            // The cap is a unit dome, so it is scaled before being moved; its base sits 6 below
            // the stem's top to close the joint.
            p.Fill(Svg("M-1 0C-1-0.8-0.5-1 0-1C0.5-1 1-0.8 1 0Z").Scaled(r, r * 0.9f).Moved(x, -h + 6), cap).With(Many(3, i => Circle(x - r * 0.5f + i * r * 0.5f, -h - r * 0.35f - (i % 2) * 8, r * 0.12f)), White).Model();
        }

        p.Fill(Oval(10, -4, 90, 12), Woodfolk.Moss);
    }
}
