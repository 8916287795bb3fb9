/*
 * Paints post and pipe, then the basin with its greenery and water, and last the stream, which has
 * to lie over the rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone basin fed by a bamboo pipe.</summary>
internal sealed class BambooSpout : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-76, -140, 22, 141, 4), Lime.Darker(0.12f)).Lines("M-80-40h30M-80-88h30", Forest, 3).Round();
        p.Fill("M-88-126L8-116L18-100L-88-110Z", Lime).Lines("M-36-124v24", Forest, 3).Shade();
        p.Fill("M-38-58C-54-20-34 1-10 1H40C64 1 84-20 68-58Z", Slate).With(Puff(-30, 0, 30, 22, 7, p.Dice), Green).Round();
        p.Fill(Oval(15, -58, 53, 15), Steel).With(Oval(15, -57, 42, 10), Azure);
        // Ends at y = -60, within the water, which spans -67 to -47.
        p.Stroke("M14-102Q24-90 24-60", Azure.Lighter(0.3f), 5);
    }
}
