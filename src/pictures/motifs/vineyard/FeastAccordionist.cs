/*
 * Hands Harvester a callback that draws the accordion, then adds the musical note in a Finale
 * scope of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old man in a waistcoat squeezing out a tune on his accordion, one foot tapping.</summary>
internal sealed class FeastAccordionist : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var box = d.Pick(Red, Teal, Vintage.Claret, Blue);
        p.Shadow(56);
        p.Harvester(-4, [(-40, -40), (44, -44)], d.Pick(Navy, Forest, Plum), () =>
        {
            p.Fill(Box(-38, -62, 16, 44, 3) | Box(28, -62, 16, 44, 3), box).With(Many(6, i => Circle(-30, -56 + i * 7, 2) | Circle(36, -56 + i * 7, 2)), Cream).Shade(0.2f);
            // The bellows run from x -22 to 28, exactly the gap between the two end boxes, so
            // moving either box means moving these edges too.
            p.Fill(Svg("M-22-62L28-62L28-18L-22-18Z"), Cream).Lines(Many(6, i => Line(-18 + i * 8, -62, -18 + i * 8, -18)), box.Darker(0.3f), 3).Round();
        });
        using (p.Finale(Movement.Glide))
        {
            p.Fill(Svg("M60-170v-20l10-3v20M66-176a5 4 0 1 1-6-4").Thick(3) | Circle(57, -170, 5), Ink.Alpha(0.8f));
        }
    }
}
