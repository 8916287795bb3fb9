/*
 * Fills a dark wooden box with four compartments, each a coloured panel with its own repeated
 * pattern, and lays the overhanging roof across the top edge last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little wooden house for insects under a pointed roof, stuffed with hollow stems, pine cones and drilled logs.</summary>
internal sealed class PlayBugHotel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.1f), Coral.Darker(0.2f));
        p.Shadow(90);
        p.Fill(Box(-90, -230, 180, 230, 4), wood.Darker(0.2f)).Shade(0.2f);
        // The remainder picks the column and the whole division the row: i = 7 gives column 1, row
        // 1, at (-38, -176).
        p.Fill(Box(-76, -220, 152, 60), Straw).With(Many(12, i => Circle(-64 + i % 6 * 26, -204 + i / 6 * 28, 9)), Bark.Darker(0.2f));
        p.Fill(Box(-76, -152, 72, 70), Wood.Lighter(0.1f)).With(Many(Circle(-54, -130, 8), Circle(-26, -110, 8), Circle(-50, -98, 6), Circle(-24, -136, 6)), Bark.Darker(0.3f));
        p.Fill(Box(4, -152, 72, 70), Orange.Darker(0.3f)).With(Many(6, i => Oval(20 + i % 3 * 20, -132 + i / 3 * 30, 8, 12)), Orange.Darker(0.5f));
        // Ten stems at a pitch of 15 end at 75, just inside the panel's edge at 76.
        p.Fill(Box(-76, -74, 152, 64), Green.Darker(0.3f)).With(Many(10, i => Box(-70 + i * 15, -70, 10, 56, 4)), Lime.Darker(0.2f));
        p.Fill(Poly(-110, -226, 0, -310, 110, -226), d.Pick(Red, Teal, Slate)).Shade(0.25f);
    }
}
