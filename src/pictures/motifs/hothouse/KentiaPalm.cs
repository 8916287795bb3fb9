/*
 * Arches six fronds out of a glazed pot that is drawn last to hide their bases at y -110.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A parlour palm in a tall glazed jardinière, its fronds arching wide.</summary>
internal sealed class KentiaPalm : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, green) = (p.Dice, p.Dice.Pick(Green, Forest.Lighter(0.15f), Teal.Lighter(0.1f)));
        p.Shadow(60);
        // Listed from back to front: the wide outer fronds are darkest, and the upright middle
        // pair is lightest and drawn over them.
        foreach (var (turn, length, dark) in new[] { (-70, 170, 0.25f), (70, 170, 0.25f), (-40, 210, 0.1f), (40, 200, 0.1f), (-14, 230, 0f), (16, 220, 0.05f) })
        {
            p.Frond(d.Near(0, 6), -110, turn, length, green.Darker(dark), droop: 0.45f, width: 0.16f);
        }

        p.Fill("M-56-110H56L46-10Q44 0 30 0H-30Q-44 0-46-10Z", d.Pick(HomeDetails.Glazes)).Glazed(d, -60).With(Box(-60, -118, 120, 16, 6), Cream.Alpha(0.4f)).Round();
    }
}
