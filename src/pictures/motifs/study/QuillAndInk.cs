/*
 * Draws the feather and its shaft before the ink pot, whose neck hides the quill's lower end.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class QuillAndInk : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(48);
        // The five barbs step 8 right and 18 up, climbing along the slanting shaft.
        p.Fill(Leaf(6, -70, 70, -204, 46, -12), p.Dice.Pick(Coral, Teal, Violet, Gold)).Lines(Many(5, i => Svg("M-22-16L0 0L26-4").Moved(14 + i * 8, -98 - i * 18)), Ink.Alpha(0.2f), 2).Shade();
        p.Stroke("M0-50Q12-130 62-192", Cream, 3);
        p.Fill("M-16-56C-52-46-48 1-34 1H34C48 1 52-46 16-56Z", Navy).With(Box(-20, -34, 40, 22, 4), Cream).Round();
        p.Fill(Box(-19, -68, 38, 14, 4), HomeDetails.Brass).Round();
    }
}
