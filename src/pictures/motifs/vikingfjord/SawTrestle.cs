/*
 * Paints a sawhorse from fixed coordinates, back to front, with the dice used just to scatter the
 * sawdust.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sawhorse with a half-sawn log across it and the saw still in the cut.</summary>
internal sealed class SawTrestle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke("M-80 0L-50-80L-20 0M20 0L50-80L80 0", Wood.Darker(0.1f), 9);
        // The log spans y -110 to -74, so it hides the leg peaks at -80, and the blade starts from
        // its top edge.
        p.Fill(Box(-110, -110, 220, 36, 16), Down(Bark.Lighter(0.2f), Bark)).Lines(Line(-100, -92, 100, -92), Bark.Darker(0.2f), 2).Round();
        p.Fill(Oval(110, -92, 10, 18), Wood.Lighter(0.3f)).Lines(Oval(110, -92, 5, 10), Wood, 1.6f);
        p.Fill("M10-110L4-160L60-170L66-150Z", Steel.Lighter(0.1f)).Shine(0.3f);
        p.Fill(Box(56, -182, 18, 40, 4).Turned(-10, 64, -160), Wood);
        p.Fill(Many(8, _ => Oval(d.Near(0, 40), d.Between(-6, 0), 4, 2)), Straw.Lighter(0.2f));
    }
}
