/*
 * Draws the stool, then the pail beside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A three-legged milking stool with a pail of milk beside it.</summary>
internal sealed class CroftMilkStool : Motif
{
    public override void Draw(Pen p)
    {
        var pail = p.Dice.Pick(Steel, Teal, Blue.Lighter(0.1f));
        p.Shadow(80);
        // The legs end inside the seat's oval, which is filled next and hides their tops.
        p.Stroke("M-70 0L-50-70M-10 0L-40-70M-44 4L-46-70", Wood.Darker(0.2f), 8);
        p.Fill(Oval(-46, -74, 40, 12), Wood).Shade(0.3f);
        p.Fill("M14-100H90L82 0H22Z", pail).Lines("M18-80H86M20-14H84", pail.Darker(0.25f), 4).Round();
        // Spans x = 14 to 90, exactly the pail's mouth.
        p.Fill(Oval(52, -100, 38, 8), White);
        p.Stroke("M14-96Q52-150 90-96", Slate, 4);
    }
}
