/*
 * Draws legs, column and top in that order, so that the column covers the legs' inner ends and the
 * top hides the column's head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little round table, whose top lies 150 above the origin.</summary>
internal sealed class TripodTable : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Bark.Lighter(0.1f));
        p.Shadow(70);
        p.Both(() => p.Stroke("M4-46C40-50 34-8 58-4", wood.Darker(0.15f), 10));
        p.Fill(Svg("M-1-144H8V-112Q22-84 8-66Q16-50 8-36L5 1H-1Z").Mirrored(), wood).Round();
        // Lying 7 lower than the lighter oval, this one shows as the edge of the table top.
        p.Fill(Oval(0, -143, 84, 15), wood.Darker());
        p.Fill(Oval(0, -150, 84, 14), wood.Lighter(0.2f));
    }
}
